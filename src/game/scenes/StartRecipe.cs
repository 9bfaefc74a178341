using BC.Veltrani.Colletibles;
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Notifications;
using BC.Veltrani.Save;
using BC.Veltrani.Settings;
using BC.Veltrani.Shop;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Startup;
using BC.Veltrani.Store;

namespace Veltrani.Scenes;

/// <summary>The game scene's start-up: the save files, the shell that sets the controllers up, and the autosave with its sign.</summary>
internal static class StartRecipe
{
    /// <param name="learnt">The condition of a player who has been through the core loop, registered when its tutorial says so.</param>
    public static Main Build(
        Kit kit, GalaxyController galaxy, EconomyController economy, BuildingSpawnerController spawner, BuildingStoreController store,
        CollectiblesController collectibles, ExpeditionControllers expeditions, CurrencyShopController shop, SettingsController settings,
        VtrNotifications scheduler, out ConditionRegister learnt)
    {
        var saveload = new SceneObject("Save files").Add(new SaveLoadController());
        SceneObject[] controllers =
        [
            economy.SceneObject, galaxy.SceneObject, saveload.SceneObject, spawner.SceneObject, store.SceneObject, collectibles.SceneObject,
            expeditions.Rewards.SceneObject, expeditions.Expeditions.SceneObject,
        ];
        var main = new SceneObject("Main").Add(new Main
        {
            initializables = [.. controllers, shop.SceneObject, settings.SceneObject, scheduler.SceneObject],
            galaxyDependants = [.. controllers.Where(controller => controller != expeditions.Rewards.SceneObject)],
            loadables = [galaxy.SceneObject, shop.SceneObject, settings.SceneObject],
            spawnerController = spawner,
            galaxyController = galaxy,
            economyController = economy,
            buildingStoreController = store,
            collectiblesController = collectibles,
            expeditionsController = expeditions.Expeditions,
            saveload = saveload,
        });
        var autosave = main.SceneObject.Add(new Autosave { main = main });

        // A sign that glows for a moment between the balances whenever the game has saved itself.
        var sign = kit.Glyph("save", 26, Palette.Cream).At(Anchor.Top, 34, -46);
        kit.Layer(SortingLayers.Counters).Holding(sign.With(new ViewAutosave { Icon = sign.Require<Image>(), autosave = autosave }));

        learnt = main.SceneObject.Add(new ConditionRegister { condition = ConditionNames.CoreLoopTutorial });

        return main;
    }
}
