using BC.Veltrani.Galaxies;

namespace Veltrani.Tools;

// The planets, and the critters that the player taps open and drags together.
internal sealed partial class TestGame
{
    /// <summary>Longer than a merge's slide and a flight to the next planet.</summary>
    private const double MergeSeconds = 1.5;

    public GalaxyController Galaxy => Find<GalaxyController>();

    public PlanetContent Planet(int index = 0) => (PlanetContent)Galaxy.PlanetsList[index];

    /// <summary>What stands on a planet, placeholders included, in the order in which it came.</summary>
    public List<IBuildable> Critters(int planet = 0) => [.. Planet(planet).Buildings];

    /// <summary>The levels of the opened critters of a planet, lowest first.</summary>
    public List<int> Levels(int planet = 0) => [.. Critters(planet).Where(static critter => critter.IsActive).Select(static critter => critter.Data.Id).Order()];

    /// <summary>What stands in a slot of a ring, or null.</summary>
    public IBuildable? CritterIn(int ring, int slot, int planet = 0) => Galaxy.GetBuildingInSlot(planet, ring, slot);

    /// <summary>The first slots of a ring: a level, "p" and a level for a placeholder, "." for an empty slot.</summary>
    public string Ring(int ring, int planet = 0, int slots = 6) => string.Join(' ', Enumerable.Range(0, slots).Select(slot =>
        CritterIn(ring, slot, planet) is { } critter ? (critter.IsActive ? "" : "p") + critter.Data.Id : "."));

    /// <summary>A point on the screen beyond a slot, away from its planet, where a finger drags a critter to that slot.</summary>
    public Vector2 PointBeyond(int ring, int slot, int planet = 0)
    {
        var centre = Planet(planet).SceneObject.Position;
        var place = Planet(planet).Rings[ring].Slots[slot].SceneObject.Position;
        return Camera.Main.WorldToScreen(centre + (place - centre) * 1.3f);
    }

    public static Vector2 PointOf(IBuildable critter) =>
        PointOf(critter.GetSceneObject() ?? throw new InvalidOperationException($"{critter.Data} is no longer in the scene."));

    public void TapCritter(IBuildable critter)
    {
        Host.Tap(PointOf(critter));
        Settle();
    }

    /// <summary>Drags one critter to where another stands, lets go, and waits for the merge to end.</summary>
    public void Drag(IBuildable from, IBuildable to) => Drag(from, PointOf(to));

    public void Drag(IBuildable from, Vector2 to)
    {
        Host.Drag(PointOf(from), to);
        Wait(MergeSeconds);
    }
}
