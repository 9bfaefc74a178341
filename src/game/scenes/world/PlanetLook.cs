using BC.Veltrani.Audio;
using BC.Veltrani.Customization;
using BC.Veltrani.Galaxies;
using static BC.Veltrani.Customization.CosmeticData;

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

    /// <summary>Over the face.</summary>
    private const int CosmeticsOrder = 3;

    /// <summary>Fills a planet's object named "Look", at the planet's centre.</summary>
    /// <param name="cosmetics">The places of the cosmetics, for a planet that wears them.</param>
    public static PlanetFace Dress(SceneObject look, PlanetData planet, CosmeticsCatalogue? cosmetics = null) => Build(look, planet, cosmetics).Mood;

    /// <summary>
    /// The ending planet's look, and beside it the one that it takes after the ending: a changed body with a face at
    /// peace. A face for eating stands ready over both.
    /// </summary>
    public static EndingLook DressWithEnding(SceneObject look, PlanetData planet)
    {
        var parts = Build(look, planet, cosmetics: null);
        var art = $"planets/{planet.PlanetId}";
        var ending = parts.Globe.AddChild("Ending").Hidden();
        var body = Picture(ending, "Body", $"{art}/body-ending", 0);
        body.LocalDepth = 1;
        body.Add(new CircleCollider { Radius = TapRadius });
        body.Add(new TapReceiver { PointerCliced = { parts.Poke } });
        var face = Picture(ending, "Face", $"{art}/face-ending", 2);
        face.LocalScale = new Vector2(FaceScale);
        var eating = Picture(parts.Globe, "Eating face", $"{art}/face-eating", 3).Hidden();
        eating.LocalScale = new Vector2(FaceScale);
        var normalFace = parts.Normal.GetAllInChildren<SpriteRenderer>().Single(static renderer => renderer.Name == "Face").SceneObject;
        return new EndingLook(parts.Globe, parts.Normal, ending, normalFace, face, eating);
    }

    private static (PlanetFace Mood, SceneObject Globe, SceneObject Normal, Action Poke) Build(SceneObject look, PlanetData planet, CosmeticsCatalogue? cosmetics)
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

        // Over the body: the light falls from one side whatever the body shows.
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

        if (cosmetics != null)
            Wardrobe(globe, cosmetics);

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

    /// <summary>A position for each section and alignment, over the face, empty until something is worn.</summary>
    private static void Wardrobe(SceneObject globe, CosmeticsCatalogue cosmetics)
    {
        var wardrobe = globe.AddChild("Cosmetics");
        var sections = new List<PlanetCosmeticSection>();
        foreach (var section in (CosmeticSection[])[CosmeticSection.Bottom, CosmeticSection.Middle, CosmeticSection.Face, CosmeticSection.Top])
        {
            var holder = wardrobe.AddChild(section.ToString());
            var positions = Enum.GetValues<CosmeticAlignment>().Select(alignment =>
            {
                var place = cosmetics.Places[(section, alignment)];
                var position = holder.AddChild(alignment.ToString());
                (position.LocalPosition, position.LocalRotation, position.LocalScale) = (place.Offset, place.Turn, new Vector2(place.Scale));
                var renderer = position.Add(new SpriteRenderer { SortingLayer = SortingLayers.Planets, SortingOrder = CosmeticsOrder, Enabled = false });
                return new PlanetCosmeticSection.SectionData { _renderer = renderer, _originalSortingOrder = CosmeticsOrder, _alignment = alignment };
            });
            sections.Add(holder.Add(new PlanetCosmeticSection { _section = section, _sections = [.. positions] }));
        }

        // Saved in the order top, face, middle, bottom.
        sections.Reverse();
        wardrobe.Add(new PlanetCosmeticsController { _sections = sections });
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
