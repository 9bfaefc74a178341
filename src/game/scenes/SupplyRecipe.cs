using BC.Veltrani.Audio;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Store;

namespace Veltrani.Scenes;

/// <summary>Where critters come from: the spawner, with its button and full-planet message, and the building store with its screen.</summary>
internal static class SupplyRecipe
{
    public static (BuildingSpawnerController Spawner, BuildingStoreController Store) Build(GameStage stage, GalaxyController galaxy)
    {
        // Apart, because the start-up looks for one set-up step on each object.
        var spawner = new SceneObject("Spawner").Add(new BuildingSpawnerController());
        var store = new SceneObject("Building store").Add(new BuildingStoreController { galaxyController = galaxy });

        SpawnerButton.Build(stage, spawner);
        PlanetFullMessage.Build(stage);
        StoreRecipe.Build(stage);
        store.ItemPurchased += (_, _) => Sounds.Play("purchase");
        return (spawner, store);
    }
}
