namespace BC.Veltrani.Galaxies;

/// <summary>Leaves a building placed without a slot where it stands.</summary>
public sealed class NullSpawnAction : ISpawnAction
{
    public void SpawnAction(IBuildable buildable) { }
}
