/*
 * Sets up the expeditions feature: its two controllers, the screen with a card for each slot, and
 * the flags and badge on the home screen. Build creates the controllers first, then the screen,
 * because the flags need it to open, then the badge and the return scenes. The views are kept on
 * the stage or added to home screen objects, while the controllers are returned for the start-up
 * to set up.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Colletibles;
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Rewards;
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;

namespace Veltrani.Scenes;

/// <summary>
/// The expeditions: their controllers, the screen of three launch pads behind the home screen's button, the flags
/// that count the trips down on the left, the badge that says one has returned, and the rocket's way home.
/// </summary>
internal static class ExpeditionsRecipe
{
    public const string ScreenName = "ExpeditionsScreen";

    /// <returns>The controllers that the start-up sets up, in the order of its passes.</returns>
    public static ExpeditionControllers Build(GameStage stage, EconomyController economy, CollectiblesController collectibles, ViewRewardVisualizer visualizer)
    {
        var content = ExpeditionsContent.Load();
        // Comes before the expeditions controller, which takes it as its rewardController.
        var rewards = new SceneObject("Rewards").Add(new RewardController
        {
            config = content.Rewards,
            colletbilesController = collectibles,
            economyController = economy,
        });
        var expeditions = new SceneObject("Expeditions").Add(new ExpeditionsController { rewardController = rewards });
        // Sounds hang on the controller's events and not on the buttons, so they follow an actual
        // unlock or launch; a press that leads to neither stays silent.
        expeditions.SlotUnlocked += _ => Sounds.Play("unlock");
        expeditions.ExpeditionAttached += _ => Sounds.Play("rocket-launch");

        var screen = Screen(stage, content);
        Flags(stage, screen);
        Badge(stage);
        ReturnRecipe.Build(stage, visualizer);
        ReturnRecipe.BuildUnlocked(stage);
        return new ExpeditionControllers(rewards, expeditions);
    }

    private static UIDefaultScreen Screen(GameStage stage, ExpeditionsContent content)
    {
        var kit = stage.Kit;
        var popup = kit.Popup(ScreenName, title: "Expeditions", width: 500);
        // What a claim leads to, a rocket's return or the room of its find, takes the view alone; the panel is back
        // once it closes.
        popup.Screen._hideWhenIsBehind = true;
        // The position in this list is the slot's index, which each card also carries as its
        // Index.
        var cards = Enumerable.Range(0, ExpeditionsManager.SlotsCount).Select(index => ExpeditionCardRecipe.Build(kit, index, content)).ToList();
        popup.Body.Holding(cards.Select(card => card.SceneObject));
        popup.Body.Holding(kit.Text("ExpeditionsNote", TextStyle.Note with { Size = 16 }).Sized(0, 22));
        // The advert controller is kept on the stage in its own right and shared by the whole
        // screen, whereas each card has just a small controller for its watch button.
        stage.Keep(new ViewExpeditions
        {
            cards = cards,
            _adController = stage.Keep(new AdController { Ad = AdType.RewardedVideoSpeedUpExpedition }),
        });
        stage.Home.Expeditions.Clicked.Add(popup.Open);
        return popup.Screen;
    }

    /// <summary>One flag a slot down the left of the home screen, each a small rocket with its countdown.</summary>
    private static void Flags(GameStage stage, UIScreen expeditionsScreen)
    {
        var kit = stage.Kit;
        var flags = new List<ViewExpeditionNotificationFlag>();
        // The loop creates one flag for each slot, in slot order, as with the cards. No lambda
        // captures index, so it needs no copy.
        for (var index = 0; index < ExpeditionsManager.SlotsCount; index++)
        {
            var time = kit.Value(TextStyle.Bright with { Size = 21 }, "00:00").Sized(78, 30).At(Anchor.Right, -12, 0);
            var progress = kit.Group("Exploring", kit.Icon("expeditions/rocket", 30).At(Anchor.Left, 24, 0), time).Stretched();
            var background = new Box { Color = Palette.Violet, Radius = 24, Edge = 4, BorderWidth = 2.5f, BorderColor = Palette.Cream };
            var look = kit.Group("Look", progress).With(background).Stretched();
            // Made without an action because the view that handles the press is added to the flag
            // afterwards; the click is connected below. It stays hidden until there is a trip to
            // show.
            var flag = kit.Pressable($"Flag {index}", look, null).Sized(132, 48).Hidden();
            // The flag fades and grows from 0.7 of its size. The background goes to the view so
            // that it can turn from violet to pink as the trip nears its end.
            var view = flag.Add(new ViewExpeditionNotificationFlag
            {
                _parent = flag,
                _tweener = flag.Add(new UITweener { enableAlpha = true, enableScale = true, outScale = new Vector2(0.7f), scaleCurve = Ease.OutBack, fadeDuration = 0.25f }),
                _txtRemainingTime = time.Require<Label>(),
                _timeBackground = [background],
                _inProgressContent = progress,
                _defaultColor = Palette.Violet,
                _finishingColor = Palette.Pink,
            });
            flag.Require<Button>().Clicked.Add(view.OnFlagClicked);
            stage.Home.Flags.Holding(flag);
            flags.Add(view);
        }

        // This second tweener fades the container with all its flags at once, apart from the one
        // that each flag has for itself.
        stage.Home.Flags.Add(new ViewExpeditionsFlags
        {
            _flags = [.. flags],
            _expeditionsScreen = expeditionsScreen,
            _tweener = stage.Home.Flags.Add(new UITweener { enableAlpha = true, fadeDuration = 0.2f }),
        });
    }

    private static void Badge(GameStage stage)
    {
        var button = stage.Home.Expeditions.SceneObject;
        var badge = stage.Kit.Badge();
        // As a child of the home button, the badge moves and hides along with it.
        button.Holding(badge);
        // The stage keeps the listener, not the badge, so it does not depend on whether the badge
        // is showing.
        var listener = stage.Keep(new ExpeditionNotificationListener());
        badge.Add(new ViewExpeditionNotification
        {
            _notificationListener = listener,
            _tweener = badge.Add(new UITweener
            {
                enableAlpha = true,
                enableScale = true,
                outScale = new Vector2(0.4f),
                scaleCurve = Ease.OutBack,
                fadeDuration = 0.25f,
                startWithInValues = false,
            }),
        });
    }
}

/// <summary>
/// The order of the fields is that of creation: rewards first, as expeditions rely on them.
/// </summary>
internal sealed record ExpeditionControllers(RewardController Rewards, ExpeditionsController Expeditions);
