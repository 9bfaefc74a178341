/*
 * Builds the splash under one root that stands where the camera will end, so that the pictures,
 * the flight path and the planet are placed relative to the final view. A PathFollower moves the
 * splash camera down to that view, and its PathCompleted registers the condition, releases the
 * camera and fades the set away. The root then goes inactive, and enabling it again restores what
 * the ending changed. A separate replay object keeps a reference to the same controller.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Gameplay;

namespace Veltrani.Scenes;

/// <summary>
/// The opening shot: the camera sinks from the logo to the first planet. It plays on a set of its own in front of the
/// game, which dissolves into the real planet on arrival.
/// </summary>
internal static class SplashRecipe
{
    /// <summary>The key by which the first tutorial finds the splash.</summary>
    public const string Key = "splash";

    /// <summary>
    /// Splash sprites lie between two canvases: the sky at 500, these at 501 and the fading cover
    /// at 502.
    /// </summary>
    private const int Scenery = SortingLayers.Cover + 1;
    private const int CameraPriority = 1000;
    private const float FlightSeconds = 2.2f;
    private const float DissolveSeconds = 0.4f;

    private static readonly Vector2 Takeoff = new(0, 6);

    /// <param name="planet">Where the first planet stands.</param>
    /// <param name="view">Where the camera looks when it shows that planet.</param>
    public static void Build(Vector2 planet, Vector2 view)
    {
        var root = new SceneObject("Splash") { Position = view };
        var group = root.Add(new CanvasGroup());
        Sky(root);
        Title(root);

        var camera = Rig("Splash camera", view + Takeoff);
        // The points are offsets from the root at the view: the camera starts 6 units above it,
        // where Rig put it, and ends exactly on it.
        var flight = root.Add(new PathFollower
        {
            movingObject = camera,
            path = root.Add(new SplineShape { Points = [new(Takeoff), new(Vector2.Zero)] }),
            duration = FlightSeconds,
            easeType = Ease.InOutCubic,
        });
        // The root stands at the view, so the planet needs the difference: with a planet at (3, 1)
        // and a view at (3, 2) it is placed at (0, -1).
        var splash = root.Add(new SplashScreenController
        {
            fadeWindow = Night(root, "Splash cover", Scenery + 1),
            screen = Planet(root, planet - view),
            path = flight,
            fadeTime = 0.5f,
            splashCamera = camera,
        });
        root.Add(new DispatcherReference { key = Key });
        // After the credits' music, the splash brings the game's own back.
        AudioRecipe.Music(root, MusicKeys.Home);
        // The ending leaves the group at alpha 0 and open to touches, so each enabling has to undo
        // both or a replay would be invisible.
        root.Add(new EnableEvents { OnEnableEvent = { splash.FocusSplashScreen, () => (group.Alpha, group.BlocksTouches) = (1, true) } });

        flight.PathCompleted.Add(root.Add(new ConditionRegister { condition = ConditionNames.SplashCompleted }).RegisterCondition);
        // Camera and touches are given back at once, while the picture still needs 0.4 seconds to
        // dissolve; the root goes inactive only after that, or the fade would be cut off.
        flight.PathCompleted.Add(() =>
        {
            camera.IsActive = group.BlocksTouches = false;
            group.TweenAlpha(0, DissolveSeconds).Eased(Ease.InOutSine).OnComplete(() => root.IsActive = false);
        });

        // Stands outside the root, which is inactive once the splash is over.
        new SceneObject("Splash replay").Add(new SplashScreenEnabler
        {
            splashScreenController = splash,
            focusCam = Rig("Credits camera", view + Takeoff),
        });
    }

    private static SceneObject Rig(string name, Vector2 position) =>
        new SceneObject(name) { Position = position }.With(new CameraRig { Priority = CameraPriority, BlendSeconds = 0 }).Hidden();

    private static Box Night(SceneObject root, string name, int layer)
    {
        var canvas = Canvas.Create(name, layer);
        canvas.SetParent(root);
        return canvas.Add(new Box { Color = Palette.Night, TakesTouches = true });
    }

    private static void Sky(SceneObject root)
    {
        Night(root, "Splash sky", SortingLayers.Cover);
        Picture(root, "fx/glow", Takeoff, scale: 14, Palette.Dusk);
        Picture(root, "fx/glow", Vector2.Zero, scale: 16, Palette.Dusk);
        // Two copies of each star picture, one usual view height apart, cover the sky along the
        // flight.
        foreach (var height in new[] { 0, 2 * Camera.UsualHalfHeight })
        {
            Picture(root, "sky/stars-far", new(0, height));
            Picture(root, "sky/stars-mid", new(0, height));
        }
        Picture(root, "sky/cloud-1", new(-1.4f, 3.6f), tint: Palette.Lilac);
        Picture(root, "sky/cloud-2", new(1.6f, 8.9f), tint: Palette.Lilac);
        Picture(root, "sky/cloud-3", new(1.5f, -2.9f), tint: Palette.Lilac);
    }

    private static void Title(SceneObject root)
    {
        var place = Takeoff + new Vector2(0, 0.3f);
        Picture(root, "fx/rays", place, scale: 1.5f, Palette.Gold.WithAlpha(0.2f)).Add(new Rotator { rotationSpeed = 14 });
        Picture(root, "story/logo", place).Add(new TweenUtilities
        {
            startTweenOnEnable = true,
            tweens = [new() { initialValue = new(0.8f), endValue = Vector2.One, tweenDuration = 0.6f, ease = Ease.OutBack }],
        });
    }

    private static SplashScreen Planet(SceneObject root, Vector2 place)
    {
        // The face is a child of the front, so it moves and hides with it, while the back is a
        // sibling that starts hidden.
        var front = Picture(root, "planets/meadow/body", place);
        Picture(front, "planets/meadow/face-idle", Vector2.Zero);
        return new SplashScreen { planetFront = front, planetBack = Picture(root, "planets/meadow/body-back", place).Hidden() };
    }

    private static SceneObject Picture(SceneObject parent, string sprite, Vector2 place, float scale = 1, Color? tint = null) =>
        new SceneObject(Path.GetFileName(sprite), parent) { LocalPosition = place, LocalScale = new(scale) }
            .With(new SpriteRenderer { Sprite = Sprite.Load(sprite), Color = tint ?? Color.White, SortingLayer = Scenery });
}
