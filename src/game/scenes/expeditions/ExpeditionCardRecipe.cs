/*
 * Builds one card of the expeditions screen and returns the view that runs it. Build lays the
 * rocket's scene on the left and the available, in-progress and completed states on top of one
 * another on the right, with the locked state over the whole card. Each state comes from its own
 * method, hidden, and hands back the buttons and labels that Build passes on in that state's data
 * object. A single rocket view serves the three unlocked states, so the rocket carries its
 * position from one to the next.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using Brindlecove.Veltrani.Ads;

namespace Veltrani.Scenes;

/// <summary>
/// One launch pad of the expeditions screen: the rocket on its pad to the left, and to the right what the slot offers
/// now: its price, the launch, the countdown with its two rushes, or the claim.
/// </summary>
internal static class ExpeditionCardRecipe
{
    /// <summary>
    /// The pad and the states use this less 20, which is 156 and leaves 10 free above and below.
    /// </summary>
    private const float Height = 176;
    private const float SceneWidth = 148;
    /// <summary>
    /// With margins of 10 on the left and 12 on the right, pad and content need 10 + 148 + 286 + 12
    /// = 456 of the card's width.
    /// </summary>
    private const float ContentWidth = 286;

    public static ViewExpeditionCard Build(Kit kit, int index, ExpeditionsContent content)
    {
        var rocket = Rocket(kit, index, out var rocketParent, out var flame);
        // Listed from back to front: the plate, the glow, the pad, then the rocket standing on it.
        // Half the width is added to the offset because it places the centre, so the scene spans
        // 10 to 158 from the left edge.
        var scene = kit.Group("Launch pad",
                kit.Plate(Palette.Night, 18).Stretched(),
                kit.Icon("fx/glow", 120).At(Anchor.Bottom, 0, 10),
                kit.Picture("expeditions/pad").Sized(128, 44).At(Anchor.Bottom, 0, 6),
                rocket)
            .Sized(SceneWidth, Height - 20).At(Anchor.Left, 10 + SceneWidth / 2, 0);

        // The lock stands over the empty pad, so the locked state spans the whole card.
        var lockMark = kit.Group("Lock mark", kit.Plate(Palette.Violet.WithAlpha(0.35f), 30).Stretched(), kit.Glyph("lock", 34, Palette.Lilac).At(Anchor.Center))
            .Sized(60, 60).At(Anchor.Left, 10 + SceneWidth / 2, 14);
        // The offer repeats the offset and size of the states group below, so the text and button
        // keep their place when the slot is unlocked.
        var locked = kit.Group("Locked", lockMark, Locked(kit, index, out var unlock).At(Anchor.Right, -12 - ContentWidth / 2, 0).Sized(ContentWidth, Height - 20))
            .Stretched().Hidden();
        var available = Available(kit, index, out var send, out var sendCost);
        var progress = InProgress(kit, index);
        var completed = Completed(kit, index, out var claim);
        // These three overlap and all start hidden, as does the locked state. A new card therefore
        // shows no state until its view picks one.
        var states = kit.Group("States", available, progress.Root, completed)
            .Sized(ContentWidth, Height - 20).At(Anchor.Right, -12 - ContentWidth / 2, 0);

        var root = kit.Plate(Palette.Sand, 26).Named($"Expedition card {index}").Sized(0, Height).Holding(scene, states, locked);
        // The idle position repeats the place that Rocket gives to rocketParent, (0, 32), so the
        // rocket does not jump when the view first sets it; change both together. Exploring moves
        // it 26 to the right and 26 up.
        var rocketView = rocket.Add(new ViewExplorationsRocket
        {
            rocketParent = rocketParent,
            fireAnimation = flame,
            idleFinalPosition = new Vector2(0, 32),
            exploringFinalPosition = new Vector2(26, 58),
        });
        // Locking disables the rocket but not the scene, which leaves the pad empty under the
        // lock. The running time goes to two labels, the normal one and the big one for the last 5
        // seconds.
        var card = root.Add(new ViewExpeditionCard
        {
            Index = index,
            SoftCurrencyAvailableColor = Palette.Green,
            PremiumCurrencyAvailableColor = Palette.Pink,
            InsufficientCurrencyColor = Palette.Grey,
            ExpeditionLockedData = new ViewLockedExpeditionData
            {
                LockedElementsContainer = locked,
                ButtonUnlock = unlock,
                ObjectsToDisableOnShow = [rocket],
            },
            ExpeditionAvailableData = new ViewAvailableExpeditionData
            {
                AvailableElementsContainer = available,
                RocketView = rocketView,
                SendCostContainer = [sendCost],
                SendButton = send,
            },
            ExpeditionInProgressData = new ViewExpeditionInProgressData
            {
                InProgressElementsContainer = progress.Root,
                AdContainer = progress.Advert,
                RocketView = rocketView,
                ButtonRush = progress.Rush,
                ExpeditionTimeText = [progress.Time, progress.BigTime],
                MainInProgressElements = progress.Main,
                EndingInProgressElements = progress.Ending,
                TimeToShowBigCountdown = 5,
                MinAdButtonSeconds = content.MinAdvertRushSeconds,
                MaxAdButtonSeconds = content.MaxAdvertRushSeconds,
            },
            ExpeditionCompletedData = new ViewExpeditionCompletedData { CompletedElementsContainer = completed, RocketView = rocketView },
        });
        // Claim and watch were created without an action, since the card that handles them exists
        // only now.
        claim.Clicked.Add(card.ClaimButtonPressed);
        progress.AdvertButton.Clicked.Add(card.ShowAd);
        return card;
    }

    /// <summary>The rocket stands on the pad; its flame grows from nothing when it lifts off, and flickers while it is out.</summary>
    private static SceneObject Rocket(Kit kit, int index, out SceneObject rocketParent, out TweenUtilities flame)
    {
        // The flicker runs on this inner picture and the lift-off tween on the group around it. On
        // one object both would work on the same scale.
        var flicker = kit.Picture("expeditions/flame").Stretched().With(new IdleMotion { _breath = 0.1f, _period = 0.3f });
        flicker.Rect.Pivot = Anchor.Top;
        var fire = kit.Group("Flame", flicker).Sized(30, 46).At(Anchor.Bottom, 0, 6);
        // Scaling happens around the pivot, so with it at the top edge the flame grows downwards
        // out of the rocket and not from its own middle.
        fire.Rect.Pivot = Anchor.Top;
        // Grows from zero to full size in 0.3 seconds and, played in reverse, shrinks in 0.2.
        flame = fire.Add(new TweenUtilities
        {
            tweens = [new TweenSettings
            {
                tweenType = TweenType.Scale, initialValue = Vector2.Zero, endValue = Vector2.One,
                tweenDuration = 0.3f, tweenDurationReverse = 0.2f, ease = Ease.OutBack, easeReverse = Ease.InQuad,
            }],
        });
        var body = kit.Picture("expeditions/rocket").Sized(58, 90).At(Anchor.Center);
        // Flame and body share this parent, the part that the rocket view moves, so they travel
        // together. The flame comes first and lies behind the body.
        rocketParent = kit.Group("Rocket", fire, body).Sized(58, 90).At(Anchor.Bottom, 0, 32);
        // The stretched outer object stays put; it holds the view, and it is what the locked state
        // switches off.
        return kit.Group($"Rocket view {index}", rocketParent).Stretched();
    }

    private static SceneObject Locked(Kit kit, int index, out ButtonPurchaseViewModel unlock)
    {
        // The button stays in the layout while its view model goes out to the card, which sets the
        // price through it.
        var button = kit.PriceButton(out unlock, freeKey: "ExpeditionFree").Named($"Unlock {index}").Sized(200, Kit.ButtonHeight);
        return kit.Column(8,
                kit.Row(8, kit.Glyph("lock", 26, Palette.FaintInk), kit.Text("ExpeditionLockedTitle", TextStyle.Heading with { Size = 22 }).Sized(150, 30)).Sized(0, 30),
                kit.Text("ExpeditionLockedBody", TextStyle.Note).Sized(0, 44),
                button)
            .Named("Offer");
    }

    private static SceneObject Available(Kit kit, int index, out Button send, out Graphic sendCost)
    {
        var button = kit.Button("ExpeditionSend", null, glyph: "up").Named($"Send {index}").Sized(200, Kit.ButtonHeight);
        send = button.Require<Button>();
        // The cost graphic is the button's own box, so colouring the cost colours the whole
        // button.
        sendCost = button.Require<Box>();
        return kit.Column(8,
                kit.Text("ExpeditionAvailableTitle", TextStyle.Heading with { Size = 22 }).Sized(0, 30),
                kit.Text("ExpeditionAvailableBody", TextStyle.Note).Sized(0, 44),
                button)
            .Named("Available").Stretched().Hidden();
    }

    private static ProgressParts InProgress(Kit kit, int index)
    {
        var time = kit.Value(TextStyle.Amount with { Size = 34 }, "00:00").Sized(0, 40);
        // Both this block and the ending are 72 high, so the buttons below keep their place when
        // the countdown changes from one to the other.
        var main = kit.Column(2,
                kit.Row(6, kit.Glyph("clock", 22, Palette.FaintInk), kit.Text("ExpeditionExploring", TextStyle.Heading with { Size = 20 }).Sized(140, 26)).Sized(0, 26),
                time)
            .Named("Main").Sized(0, 72);
        var bigTime = kit.Value(TextStyle.Title with { Size = 60 }, "5").Sized(0, 72);
        bigTime.Add(new IdleMotion { _breath = 0.08f, _period = 1 });
        // Hidden while the main block is shown; the card's view swaps the two near the end.
        var ending = kit.Group("Ending", bigTime.Stretched()).Sized(0, 72).Hidden();

        var rush = kit.PriceButton(out var price).Named($"Rush {index}").Sized(134, Kit.ButtonHeight);
        rush.Holding(kit.Glyph("fast", 20).At(Anchor.TopLeft, 14, -4));
        // Starts hidden and has no action of its own yet. Beside the rush button it takes 134 + 10
        // + 134 = 278 of the 286 available.
        var watch = kit.Button(Palette.Violet, null, kit.Glyph("video", 28), kit.Text("ExpeditionWatch", TextStyle.Bright with { Size = 20 }).Sized(74, 28))
            .Named($"Watch {index}").Sized(134, Kit.ButtonHeight).Hidden();
        var root = kit.Column(8, main, ending, kit.Row(10, rush, watch).Sized(0, Kit.ButtonHeight))
            .Named("In progress").Stretched().Hidden();
        // The advert controller sits on the watch button and has that same button as its content,
        // so it governs whether the button is seen.
        return new ProgressParts(root, time.Require<Label>(), bigTime.Require<Label>(), main, ending, price,
            watch.Add(new ViewAdController { adContent = watch }), watch.Require<Button>());
    }

    private static SceneObject Completed(Kit kit, int index, out Button claim)
    {
        // Goes out through claim without an action; Build connects it once the card exists.
        var button = kit.Button("ExpeditionClaim", null, Palette.Gold, glyph: "star").Named($"Claim {index}").Sized(200, Kit.ButtonHeight);
        button.Add(new IdleMotion { _breath = 0.04f, _period = 1.2f });
        claim = button.Require<Button>();
        var crate = kit.Picture("expeditions/crate").Sized(56, 56);
        crate.Add(new IdleMotion { _bob = 3, _period = 1.6f });
        return kit.Column(6,
                kit.Row(8, crate, kit.Text("ExpeditionReturned", TextStyle.Heading with { Size = 22 }).Sized(190, 56)).Sized(0, 60),
                button)
            .Named("Completed").Stretched().Hidden();
    }

    /// <summary>
    /// Carries the parts of the running state to Build, which spreads them over
    /// ExpeditionInProgressData. Advert and AdvertButton belong to the same object, the watch
    /// button.
    /// </summary>
    private sealed record ProgressParts(
        SceneObject Root, Label Time, Label BigTime, SceneObject Main, SceneObject Ending,
        ButtonPurchaseViewModel Rush, ViewAdController Advert, Button AdvertButton);
}
