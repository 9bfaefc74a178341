/*
 * Builds a scene of its own instead of playing the game: the planets stand in a column, each with
 * a camera rig and a few critters. The scene's setup fills the lists of rigs and planets, which
 * the tour then shares with SkyTinter. Select moves the lead by changing rig priorities, and
 * SkyTinter notices this on its next update and tints the sky to match. Both lists must keep the
 * same order, as one index serves for both.
 */
using BC.Veltrani.Galaxies;
using Brindlecove.Framework.Input;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>The five planets dressed, each in its tinted sky with a few critters on its rings, and the flight between two.</summary>
internal sealed class WorldTour : ITour
{
    /// <summary>
    /// Distance between neighbouring planets along y: planet 0 stands at 0, planet 1 at 12, planet
    /// 2 at 24.
    /// </summary>
    private const float Spacing = 12;
    private const float CritterScale = 0.55f;
    private const float GroundRadius = 1.75f;

    public void Walk(Visit visit)
    {
        // Both lists are empty until the scene's setup has run, so they are read only after the
        // game has started.
        var rigs = new List<CameraRig>();
        var planets = new List<PlanetData>();
        var game = visit.Show(() =>
        {
            new SceneObject("Camera").Add(new Camera { Background = Palette.Night });
            var drag = new DragInput();
            // The same drag and tap instances go to the touch area and the input manager, and the
            // tap is constrained by that very drag.
            var tap = new TapInput { _constrainInputs = [drag] };
            Canvas.Create("World touches", SortingLayers.Touches)
                .With(new TouchArea()).With(tap).With(drag).With(new InputManager { _tapInput = tap, _dragInput = drag });
            var galaxy = GalaxyContent.Load();
            planets.AddRange(galaxy.Planets);
            // The sky starts in the first planet's colour, which matches the rig that leads at
            // first and the tinter's starting index.
            var sky = SkyRecipe.Build(planets[0].UiPlanetColor);
            foreach (var (planet, index) in planets.Select((planet, index) => (planet, index)))
            {
                var root = new SceneObject(planet.PlanetId) { Position = new Vector2(0, index * Spacing) };
                PlanetLook.Dress(root.AddChild("Look"), planet);
                Critters(root, planet);
                rigs.Add(root.AddChild("Camera rig").Add(new CameraRig { Priority = index == 0 ? 2 : 1 }));
            }

            new SceneObject("Tint").Add(new SkyTinter { Sky = sky, Rigs = rigs, Planets = planets });
        });

        game.Wait(1);
        for (var index = 0; index < planets.Count; index++)
        {
            Select(rigs, index);
            if (index == 1)
            {
                // Short enough to catch the camera between planets 0 and 1; the 2 seconds that
                // follow let it arrive.
                game.Wait(0.35);
                visit.Picture("world-flight");
            }

            game.Wait(2);
            visit.Picture($"world-{planets[index].PlanetId}");
        }

        // Takes the last planet face found and pictures it just 0.05 seconds after the tap, while
        // it still reacts.
        var globe = Scene.FindAll<PlanetFace>()[^1].SceneObject;
        game.Host.Tap(TestGame.PointOf(globe));
        game.Host.Wait(0.05);
        visit.Picture("world-void-poked");
    }

    /// <summary>
    /// Leaves exactly one rig at priority 2 and the others at 1. SkyTinter looks for that 2, so the
    /// two must change together.
    /// </summary>
    private static void Select(List<CameraRig> rigs, int index)
    {
        for (var i = 0; i < rigs.Count; i++)
            rigs[i].Priority = i == index ? 2 : 1;
    }

    /// <summary>Stands in for the rings, so that the planet can be judged with what will stand around it.</summary>
    private static void Critters(SceneObject root, PlanetData planet)
    {
        // Needs at least six buildings. The five on the ground use levels 0 to 3 and then 0 again,
        // and levels 4 and 5 go into orbit.
        var levels = planet.Buildings;
        float[] ground = [100, 78, 56, 124, 146];
        for (var i = 0; i < ground.Length; i++)
            Critter(root, levels[i % 4].Id, GroundRadius, ground[i]);
        Critter(root, levels[4].Id, PlanetLook.OrbitRadius, 30);
        Critter(root, levels[5].Id, PlanetLook.OrbitRadius, 200);
    }

    /// <summary>
    /// Turns the critter so that its feet point at the planet's centre: at 90 degrees it stands
    /// upright with rotation 0, at 100 it leans by 10.
    /// </summary>
    private static void Critter(SceneObject root, int id, float radius, float degrees) =>
        new SceneObject($"Critter {id}", root)
        {
            LocalPosition = Vector2.UnitX.Rotated(degrees) * radius,
            LocalRotation = degrees - 90,
            LocalScale = new Vector2(CritterScale),
        }.Add(new SpriteRenderer { Sprite = Sprite.Load($"critters/{id:00}"), SortingLayer = SortingLayers.Critters, Pivot = new Vector2(0.5f, 0.2f) });

    /// <summary>Tints the sky towards the planet whose rig leads, as the game does on a planet's selection.</summary>
    private sealed class SkyTinter : Component
    {
        /// <summary>
        /// Starts at 0, so the sky is not tinted again while the first planet still leads.
        /// </summary>
        private int _shown;

        public required Sky Sky { get; init; }
        public required List<CameraRig> Rigs { get; init; }
        public required List<PlanetData> Planets { get; init; }

        protected override void OnUpdate()
        {
            // FindIndex gives -1 when no rig leads, and the sky then keeps its tint. Tinting only
            // on a change starts each transition once instead of on every update.
            var leading = Rigs.FindIndex(rig => rig.Priority == 2);
            if (leading == _shown || leading < 0)
                return;
            _shown = leading;
            Sky.TintTowards(Planets[leading].UiPlanetColor);
        }
    }
}
