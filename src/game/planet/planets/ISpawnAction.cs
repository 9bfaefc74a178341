namespace BC.Veltrani.Galaxies;

/// <summary>Takes over a building that was placed without a slot.</summary>
public interface ISpawnAction
{
    void SpawnAction(IBuildable buildable);
}
