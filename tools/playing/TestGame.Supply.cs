using BC.Veltrani.Spanwers;
using BC.Veltrani.Store;

namespace Veltrani.Tools;

// The spawner's button, and the building store.
internal sealed partial class TestGame
{
    public BuildingSpawnerController Spawner => Find<BuildingSpawnerController>();
    public ViewSpawnControll SpawnerView => Find<ViewSpawnControll>();
    public BuildingStoreController Store => Find<BuildingStoreController>();

    /// <summary>The seconds left on the spawner's button.</summary>
    public string SpawnerTimer => SpawnerView._txtTimers[0].Text;

    /// <summary>One quick tap on the spawner's button, without waiting for anything to settle.</summary>
    public void TapSpawner() => Host.Tap(PointOf(Scene.FindAll<Control>().Find(static control => control.Name == "SpawnerButton")!.SceneObject));
}
