namespace BC.Veltrani.Galaxies;

/// <summary>
/// Takes a building placed without a slot on a planet that has nothing to do with it. It belongs to no slot, list or
/// record, so it is taken out of the scene rather than left standing where it would catch the touches meant for
/// whatever comes to stand in its place.
/// </summary>
public sealed class NullSpawnAction : ISpawnAction
{
    public void SpawnAction(IBuildable buildable) => buildable.GetSceneObject()?.Destroy();
}
