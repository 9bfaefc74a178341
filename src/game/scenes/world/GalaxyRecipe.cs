using BC.Veltrani.Audio;
using BC.Veltrani.Customization;
using BC.Veltrani.Ending;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Gameplay;
using Brindlecove.Veltrani.Types;

namespace Veltrani.Scenes;

/// <summary>
/// The galaxy in the world: its controller, a planet template for each planet with a ground ring and an orbit, the
/// critters' and placeholder's templates, and the particles of spawning, merging and settling. The planets stand one
/// above the other, the first at the origin, where the splash arrives.
/// </summary>
internal static class GalaxyRecipe
{
    /// <summary>From one planet's centre to the next, more than a view's height.</summary>
    private const float PlanetSpacing = 12;

    // The critters stand on the planet's surface and float in an orbit that reaches the edges of the view.
    private const float GroundRadius = 1.74f;
    private const float OrbitRadius = PlanetLook.OrbitRadius;
    private const int SlotsPerRing = 16;

    /// <summary>A critter of 128 pixels of art is drawn at 64 on a 540 by 960 view.</summary>
    private const float CritterScale = 0.5f;

    /// <summary>The reach of a finger on a critter, in world units.</summary>
    private const float CritterReach = 0.32f;

    public static Vector2 PlanetPlace(int index) => new(0, index * PlanetSpacing);

    /// <param name="ending">Takes over the last star, on the last planet.</param>
    /// <param name="cosmetics">Every cosmetic, in its tab.</param>
    public static GalaxyController Build(Kit kit, EndingSequence ending, out CosmeticsCatalogue cosmetics)
    {
        var galaxy = GalaxyContent.Load();
        cosmetics = CosmeticsContent.Load(galaxy);
        galaxy.PrebuildingTemplate = Placeholder(galaxy);
        var (spawn, merge, place) = (ParticleRecipe.Puff(), ParticleRecipe.Burst(), ParticleRecipe.Dust());
        for (var i = 0; i < galaxy.Planets.Count; i++)
        {
            var planet = galaxy.Planets[i];
            (planet.spawnParticlesTemplate, planet.mergeParticlesTemplate, planet.placeParticlesTemplate) = (spawn, merge, place);
            // The void, last of all, takes no cosmetics but carries the ending.
            var isLast = i == galaxy.Planets.Count - 1;
            Resources.Register($"Templates/Planets/Full_{galaxy.GalaxyId}_{planet.PlanetId}",
                Planet(planet, PlanetPlace(i), isLast ? null : cosmetics, isLast ? ending : null));
            foreach (var skin in planet.AvailableSkinsets)
            {
                for (var level = 0; level < planet.Buildings.Count; level++)
                    Dress(kit, skin.Critters[level], planet.Buildings[level], galaxy);
            }
        }

        // The merge that makes the last star.
        galaxy.Planets[^1].endingMergeParticlesTemplate = ParticleRecipe.Starburst();

        var root = new SceneObject("Galaxy");
        var customization = root.Add(new CustomizationController());
        var controller = root.Add(new GalaxyController
        {
            galaxyData = galaxy,
            planetsContainer = new SceneObject("Planets"),
            _customizationController = customization,
        });
        customization._galaxyController = controller;
        root.Add(new CentralGameEvents());
        // A shell landing, whoever sent it, and every merge, wherever it leads.
        controller.BuildingAdded += building =>
        {
            if (building is PreBuilding)
                Sounds.Play("spawn");
        };
        controller.BuildingMergeCompleted.Add(() => Sounds.Play("merge"));
        return controller;
    }

    private static Template Planet(PlanetData planet, Vector2 place, CosmeticsCatalogue? cosmetics, EndingSequence? ending) => new(planet.AssetName, root =>
    {
        root.Position = place;
        var look = root.AddChild("Look");
        var content = root.Add(new PlanetContent
        {
            focusCamera = root.AddChild("Camera").Add(new CameraRig()),
            buildingsPlacementArea = [Ring(root, "Ground", GroundRadius), Ring(root, "Orbit", OrbitRadius)],
        });
        if (ending == null)
            PlanetLook.Dress(look, planet, cosmetics);
        else
            EndingRecipe.DressPlanet(root, look, planet, content, ending);
    });

    private static BuildingsPlacementArea Ring(SceneObject planet, string name, float radius)
    {
        var ring = planet.AddChild(name).Add(new BuildingsPlacementArea { areaRadius = radius, totalSlots = SlotsPerRing });
        ring.Layout();
        return ring;
    }

    /// <summary>A critter's look on the planet and in the screens. Its first sprite renderer is the one that is tinted.</summary>
    private static void Dress(Kit kit, SkinData look, BuildingData level, GalaxyData galaxy)
    {
        look.GameTemplate ??= new Template(look.AssetName, root =>
        {
            var critter = root.Add(new Building());
            critter.PonterDown.Add(() => Sounds.Play("pick-up"));
            root.Add(new CircleCollider { Radius = CritterReach });
            var body = root.AddChild("Body");
            body.LocalScale = new Vector2(CritterScale);
            var picture = Picture(body, look.Art, SortingLayers.Critters);
            // Neighbouring levels breathe at slightly different paces, so that a crowd never moves as one.
            picture.Add(new IdleMotion { _breath = 0.035f, _period = 2.2f + level.Id % 5 * 0.17f });

            ProductionRecipe.Report(root, level, galaxy);
            // The last star shrinks as it falls into the void.
            if (level.Id == galaxy.GetLastBuildingId())
                root.Add(new PathTargetUpdaterScale { finalScale = new Vector2(0.2f) });
        });
        look.UiTemplate ??= new Template(() => kit.Icon(look.Art, 96).Named(look.AssetName));
    }

    private static Template Placeholder(GalaxyData galaxy) => new("Placeholder", root =>
    {
        root.Add(new CircleCollider { Radius = CritterReach });
        var body = root.AddChild("Body");
        body.LocalScale = new Vector2(CritterScale);
        var picture = Picture(body, galaxy.PrebuildingIcon!.Name, SortingLayers.Critters);
        picture.Add(new IdleMotion { _sway = 7, _breath = 0.05f, _period = 1.3f });
        root.Add(new PreBuilding
        {
            _renderer = picture.Require<SpriteRenderer>(),
            _defaultSprite = galaxy.PrebuildingIcon,
            _improvedSprite = galaxy.PrebuildingUpgradedIcon,
        }).PonterDown.Add(() => Sounds.Play("open"));
    });

    private static SceneObject Picture(SceneObject parent, string sprite, int layer, float scale = 1)
    {
        var picture = parent.AddChild(Path.GetFileName(sprite)).With(new SpriteRenderer { Sprite = Sprite.Load(sprite), SortingLayer = layer });
        picture.LocalScale = new Vector2(scale);
        return picture;
    }
}
