/*
 * Opens one screen whenever the spawner or the galaxy controller reports a build attempted on a
 * full planet. Both controllers arrive through GameReferences events, so the view subscribes to
 * those on start and moves its handler over each time a controller is assigned. Destruction undoes
 * the subscriptions to the references and to the controllers held at that moment.
 */
using BC.Veltrani.Galaxies;
using BC.Veltrani.Tutorials;

namespace BC.Veltrani.Spanwers;

/// <summary>Opens the full-planet message when a tap or an add finds the first planet full, unless a tutorial is in the way.</summary>
public sealed class ViewMaxCapacity : Component
{
    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    public required UIScreen screen;
    private BuildingSpawnerController? buildingSpawnerController;
    private GalaxyController? galaxyController;

    public void ShowFullMessage()
    {
        if (TutorialBase.AreTutorialsOpen)
            return;
        UIController.Instance.OpenScreen(screen);
    }

    protected override void OnStart()
    {
        gameReferences.BuildingSpawnerControllerAssigned += OnSpawnerAssigned;
        gameReferences.GalaxyControllerAssigned += OnGalaxyAssigned;
    }

    protected override void OnDestroyed()
    {
        gameReferences.BuildingSpawnerControllerAssigned -= OnSpawnerAssigned;
        gameReferences.GalaxyControllerAssigned -= OnGalaxyAssigned;
        // Either field is still null if its controller was never assigned, and the removal is then
        // skipped.
        buildingSpawnerController?.PlanetFullBuildAttempted -= ShowFullMessage;
        galaxyController?.PlanetFullBuildAttempted -= ShowFullMessage;
    }

    private void OnSpawnerAssigned(BuildingSpawnerController spawner)
    {
        // Must come before the field is overwritten, which drops the reference needed to
        // unsubscribe. It also keeps a controller assigned twice from calling the handler twice
        // for one attempt.
        buildingSpawnerController?.PlanetFullBuildAttempted -= ShowFullMessage;
        buildingSpawnerController = spawner;
        spawner.PlanetFullBuildAttempted += ShowFullMessage;
    }

    private void OnGalaxyAssigned(GalaxyController galaxy)
    {
        galaxyController?.PlanetFullBuildAttempted -= ShowFullMessage;
        galaxyController = galaxy;
        galaxy.PlanetFullBuildAttempted += ShowFullMessage;
    }
}
