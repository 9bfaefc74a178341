using BC.Veltrani.Audio;
using BC.Veltrani.Galaxies;

namespace Veltrani.Scenes;

/// <summary>
/// What a planet looks like: its glow, its orbit turning slowly, the globe with its face, which blinks, and answers a
/// tap with a face, a squash and a spin of the orbit.
/// </summary>
internal static class PlanetLook
{
    /// <summary>World units from the planet's centre to the orbit ring; the ground ring's critters stand inside it.</summary>
    public const float OrbitRadius = 2.46f;

    /// <summary>The globe's reach for a tap, short of the ground ring, whose critters must keep theirs.</summary>
    private const float TapRadius = 1.3f;

    private const float OrbitArtRadius = 232 / View.PixelsPerUnit;
    private const float FaceScale = 1.2f;

    /// <summary>Fills a planet's object named "Look", at the planet's centre.</summary>
    public static PlanetFace Dress(SceneObject look, PlanetData planet) => Build(look, planet).Mood;

    /// <summary>
    /// The ending planet's look, and beside it the one that it takes after the ending: a changed body with a face at
    /// peace. A face for eating stands ready over both.
    /// </summary>
    public static EndingLook DressWithEnding(SceneObject look, PlanetData planet)
    {
        var parts = Build(look, planet);
        var art = $"planets/{planet.PlanetId}";
        var ending = parts.Globe.AddChild("Ending").Hidden();
        var body = Picture(ending, "Body", $"{art}/body-ending", 0);
        body.LocalDepth = 1;
        body.Add(new IdleMotion { _spin = -4 });
        body.Add(new CircleCollider { Radius = TapRadius });
        body.Add(new TapReceiver { PointerCliced = { parts.Poke } });
        var face = Picture(ending, "Face", $"{art}/face-ending", 2);
        face.LocalScale = new Vector2(FaceScale);
        face.Add(new IdleMotion { _bob = 0.03f, _period = 3.2f });
        var eating = Picture(parts.Globe, "Eating face", $"{art}/face-eating", 3).Hidden();
        eating.LocalScale = new Vector2(FaceScale);
        return new EndingLook(parts.Globe, parts.Normal, ending, parts.Normal.GetAllInChildren<SpriteRenderer>().Single(static face => face.Name == "Face").SceneObject, face, eating);
    }

    private static (PlanetFace Mood, SceneObject Globe, SceneObject Normal, Action Poke) Build(SceneObject look, PlanetData planet)
    {
        var art = $"planets/{planet.PlanetId}";
        var halo = Picture(look, "Halo", "fx/glow", -3, planet.UiPlanetColor.WithAlpha(0.3f));
        halo.LocalScale = new Vector2(7);
        halo.Add(new IdleMotion { _breath = 0.03f, _period = 5 });

        var orbit = Picture(look, "Orbit", "planets/orbit", -2);
        orbit.LocalScale = new Vector2(OrbitRadius / OrbitArtRadius);
        var ring = orbit.Add(new RingPlanetRotation { _defaultRotationSpeed = -2.5f, _360RotationDuration = 1.4f, _360RotationCurve = Ease.OutBack });

        var globe = look.AddChild("Globe");
        var normal = globe.AddChild("Normal");
        var body = Picture(normal, "Body", $"{art}/body", 0);
        // Behind the critters, so that a tap where both are goes to the critter.
        body.LocalDepth = 1;
        if (planet.PlanetId == "void")
            body.Add(new IdleMotion { _spin = -6 });

        // Over the body, so that the light stays put while a body turns.
        Picture(globe, "Shade", "planets/shade", 1);
        var face = Picture(normal, "Face", $"{art}/face-idle", 2);
        face.LocalScale = new Vector2(FaceScale);
        var mood = globe.Add(new PlanetFace
        {
            _faceElements =
            [
                new PlanetFaceElement
                {
                    _renderers = [face.Require<SpriteRenderer>()],
                    _idleState = Sprite.Load($"{art}/face-idle"),
                    _blinkState = Sprite.Load($"{art}/face-blink"),
                    _clickedState = Sprite.Load($"{art}/face-clicked"),
                },
            ],
        });

        var poke = Sounds.Emitter(body, "planet-poke");
        body.Add(new CircleCollider { Radius = TapRadius });
        Action poked = () =>
        {
            ring.Rotate360();
            poke.EmmitAudio();
            Squash(globe);
        };
        body.Add(new TapReceiver { PointerCliced = { mood.OnClicked, poked } });
        return (mood, globe, normal, poked);
    }

    private static void Squash(SceneObject globe)
    {
        globe.KillTweens();
        globe.LocalScale = new Vector2(1.06f, 0.92f);
        globe.TweenScale(1, 0.45f).Eased(Ease.OutElastic);
    }

    private static SceneObject Picture(SceneObject parent, string name, string art, int order, Color? color = null) =>
        parent.AddChild(name).With(new SpriteRenderer
        {
            Sprite = Sprite.Load(art),
            SortingLayer = SortingLayers.Planets,
            SortingOrder = order,
            Color = color ?? Color.White,
        });
}
