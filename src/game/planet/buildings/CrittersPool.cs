namespace BC.Veltrani.Galaxies;

/// <summary>A planet's resting buildings, by level: opened ones, and placeholders apart.</summary>
public sealed class CrittersPool
{
    /// <summary>Where a resting building waits, out of sight.</summary>
    private static readonly Vector2 Parking = new(100, 100);

    private readonly Dictionary<BuildingData, Stack<IBuildable>> _critters = [];
    private readonly Dictionary<BuildingData, Stack<IBuildable>> _preCritters = [];

    /// <summary>A placeholder when a template is given, else the level in its own look; reused when one rests.</summary>
    public IBuildable GetCritter(BuildingData data, SceneObject? parent, Template? template)
    {
        var resting = template == null ? _critters : _preCritters;
        if (!resting.TryGetValue(data, out var stack))
            resting[data] = stack = new Stack<IBuildable>();
        while (stack.TryPop(out var reused))
        {
            if (reused.GetSceneObject() is not { } found)
                continue;
            found.SetParent(parent);
            found.IsActive = true;
            return reused;
        }

        var source = template ?? data.GameTemplate ?? throw new InvalidOperationException($"{data} has no template.");
        var made = source.Instantiate(parent);
        made.IsActive = true;
        return made.Get<IBuildable>() ?? throw new InvalidOperationException($"The template of {data} makes no building.");
    }

    /// <summary>
    /// Parks a building until its level is asked for again. It is sorted by its kind, not by its active flag, so that
    /// a placeholder is never handed out as an opened building or the other way round.
    /// </summary>
    public void RecycleCritter(IBuildable critter)
    {
        var resting = critter is PreBuilding ? _preCritters : _critters;
        if (!resting.TryGetValue(critter.Data, out var stack))
            resting[critter.Data] = stack = new Stack<IBuildable>();
        if (critter.GetSceneObject() is not { } parked || stack.Contains(critter))
            return;
        stack.Push(critter);
        parked.KillTweens();
        parked.SetParent(null);
        parked.Position = Parking;
        parked.IsActive = false;
    }

    /// <summary>Destroys every resting building, whose look may be out of date.</summary>
    public void Clear()
    {
        foreach (var critter in _critters.Values.Concat(_preCritters.Values).SelectMany(static stack => stack))
            critter.GetSceneObject()?.Destroy();
        _critters.Clear();
        _preCritters.Clear();
    }
}
