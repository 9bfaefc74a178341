using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Save;
using BC.Veltrani.Startup;

namespace Veltrani.Scenes;

/// <summary>The game scene's start-up: the save files, the shell that sets the controllers up, and the autosave.</summary>
internal static class StartRecipe
{
    public static Main Build(GalaxyController galaxy, EconomyController economy, ExpeditionControllers expeditions)
    {
        var saveload = new SceneObject("Save files").Add(new SaveLoadController());
        SceneObject[] controllers =
        [
            economy.SceneObject, galaxy.SceneObject, expeditions.Collectibles.SceneObject, expeditions.Rewards.SceneObject,
            expeditions.Expeditions.SceneObject, saveload.SceneObject,
        ];
        var main = new SceneObject("Main").Add(new Main
        {
            initializables = [.. controllers],
            galaxyDependants = [.. controllers],
            loadables = [galaxy.SceneObject],
            galaxyController = galaxy,
            economyController = economy,
            collectiblesController = expeditions.Collectibles,
            expeditionsController = expeditions.Expeditions,
            saveload = saveload,
        });
        main.SceneObject.Add(new Autosave { main = main });

        // Stands for the end of the core-loop tutorial, which a player who has learnt the game has passed.
        main.SceneObject.Add(new EnableEvents { OnEnableEvent = { main.SubscribeAfterTutorial } });
        return main;
    }
}
