/*
 * Builds the two screens on which a rocket flies and returns the view that runs each. Both public
 * methods follow one pattern: empty groups mark where the flight starts and ends, FlyingRocket and
 * Sparkles supply the moving pictures, and the view receives them with a delay, a duration and a
 * curve. Handlers that call the view are wired after it is created. Kit screens start hidden and
 * nothing here opens them, so building has no visible effect by itself.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Rewards;

namespace Veltrani.Scenes;

/// <summary>
/// The rocket's way home after a claim, which a tap skips, before the reward visualizer reveals what it brought; and the
/// presentation that announces expeditions, with its message.
/// </summary>
internal static class ReturnRecipe
{
    public const string ReturnScreenName = "ExpeditionReturnScreen";

    public static ViewExpeditionReturning Build(GameStage stage, ViewRewardVisualizer reveal)
    {
        var kit = stage.Kit;
        var screen = kit.Screen(ReturnScreenName, Palette.Night.WithAlpha(0.9f));
        // It comes down out of the sky, tail first, on its braking flame.
        var start = kit.Group("Rocket start").Sized(10, 10).At(Anchor.Top, 130, 170);
        // The start and end groups have no picture; they only mark positions. They sit in the same
        // screen as the rocket, so all three share one coordinate space.
        var end = kit.Group("Rocket end").Sized(10, 10).At(Anchor.Center, 0, 20);
        var rocket = FlyingRocket(kit).At(Anchor.Center);
        rocket.LocalRotation = 165;
        var particles = Sparkles(kit);
        // Starts fully transparent through the CanvasGroup added below. As the screen's last child
        // it covers everything else, and BlocksTouches = false keeps the skip button under it
        // within reach.
        var fade = kit.Plate(Palette.Night, 0).Named("Fade").Stretched();
        // The click action is null because the view that handles it needs this button first; the
        // handler is added once the view exists.
        var skip = kit.Button("ExpeditionSkip", null, Palette.Violet, glyph: "skip").Sized(180, Kit.ButtonHeight).At(Anchor.Bottom, 0, 120);
        screen.SceneObject.Holding(particles, start, end, rocket, kit.Text("ExpeditionReturning", TextStyle.Title).Sized(440, 44).At(Anchor.Top, 0, -190), skip, fade);

        var view = stage.Keep(new ViewExpeditionReturning
        {
            screen = screen,
            rocketTransform = rocket,
            rocketStartPoint = start,
            rocketEndPoint = end,
            delay = 0.2f,
            duration = 1.6f,
            rocketCurve = Ease.OutCubic,
            fadeout = fade.Add(new CanvasGroup { Alpha = 0, BlocksTouches = false }),
            fadeDuration = 0.35f,
            rewardVisualizer = reveal,
            particles = particles,
            _closeButton = skip,
            _sfxPropulsion = Sounds.Emitter(screen.SceneObject, "rocket-return"),
            _jingleReveal = Sounds.Emitter(screen.SceneObject, "reward"),
        });
        skip.Require<Button>().Clicked.Add(view.OnSkipAnimationClicked);
        // The back key must not close the screen in mid-flight, which leaves the skip button as
        // the player's way to cut it short.
        screen.AllowBackButtonClose = false;
        return view;
    }

    public static ViewExpeditionsUnlocked BuildUnlocked(GameStage stage)
    {
        var kit = stage.Kit;
        var screen = kit.Screen("ExpeditionsUnlockedScreen", Palette.Dim);
        var start = kit.Group("Rocket start").Sized(10, 10).At(Anchor.BottomLeft, -60, -120);
        var end = kit.Group("Rocket end").Sized(10, 10).At(Anchor.TopRight, 60, 160);
        var rocket = FlyingRocket(kit).At(Anchor.Center);
        rocket.LocalRotation = -40;
        var particles = Sparkles(kit);
        screen.SceneObject.Holding(particles, start, end, rocket);

        // Closable by default, so it also has a cross and answers the back key. Those routes
        // bypass the button's handler, which is why the presentation also listens for the message
        // closing.
        var message = kit.Popup("ExpeditionsUnlockedMessage", title: "ExpeditionsUnlockedTitle");
        var ok = kit.Button("ExpeditionsUnlockedOk", null).Sized(240, Kit.ButtonHeight);
        message.Body.Holding(
            kit.Picture("expeditions/scene").Sized(420, 200),
            kit.Paragraph("ExpeditionsUnlockedBody").Sized(0, 84),
            ok);
        var view = stage.Keep(new ViewExpeditionsUnlocked
        {
            screen = screen,
            messageScreen = message.Screen,
            rocketTransform = rocket,
            rocketStartPoint = start,
            rocketEndPoint = end,
            delay = 0.2f,
            duration = 1.4f,
            rocketCurve = Ease.InOutSine,
            particles = particles,
            _closeButton = ok.Require<Button>(),
        });
        ok.Require<Button>().Clicked.Add(() =>
        {
            message.Close();
            UIController.Instance.CloseScreen(screen);
        });
        screen.ScreenClosed.Add(view.OnMainScreenClosed);
        // However the message goes, by its button, its cross or the back key, the presentation goes with it.
        message.Screen.ScreenClosed.Add(() => UIController.Instance.CloseScreen(screen));
        // The view waits for the message to finish fading in, not merely for it to open.
        message.Screen.ScreenShowed.Add(view.OnMessageScreenFadeCompleted);
        return view;
    }

    private static SceneObject FlyingRocket(Kit kit)
    {
        // Listed before the rocket, so it is drawn behind it, with its top tucked 10 units above
        // the group's lower edge. With the pivot at the top, the quick breathing stretches the
        // flame away from the rocket instead of into it.
        var fire = kit.Picture("expeditions/flame").Sized(48, 74).At(Anchor.Bottom, 0, 10);
        fire.Rect.Pivot = Anchor.Top;
        fire.Add(new IdleMotion { _breath = 0.12f, _period = 0.25f });
        return kit.Group("Flying rocket", fire, kit.Picture("expeditions/rocket").Sized(96, 150).At(Anchor.Center)).Sized(96, 150);
    }

    private static SceneObject Sparkles(Kit kit)
    {
        (float X, float Y, float Size)[] places = [(-170, 260, 26), (150, 300, 20), (-120, -60, 18), (180, 40, 28), (-30, 380, 16), (90, -200, 22), (-190, -240, 20)];
        // The period grows with the size, so the sparkles pulse out of step: size 16 takes 1.4 +
        // 16 / 40 = 1.8 seconds, size 28 takes 2.1.
        return kit.Group("Sparkles", places.Select(place => kit.Icon("fx/sparkle", place.Size)
                .With(new IdleMotion { _breath = 0.3f, _spin = 20, _period = 1.4f + place.Size / 40 })
                .At(Anchor.Center, place.X, place.Y)))
            .Stretched();
    }
}
