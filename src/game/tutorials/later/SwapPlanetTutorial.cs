/*
 * Ends the tutorial at load when a next planet is already available; otherwise it waits for an
 * unlock and queues its start.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Shows, when the second planet opens, how to swipe to the other planet.</summary>
public sealed class SwapPlanetTutorial : GalaxyStateTutorial
{
    protected override void OnFirstStateLoaded(GalaxyController galaxy)
    {
        if (galaxy.IsNextPlanetAvailable())
            FinishTutorial();
        else
            galaxy.PlanetUnlocked += OnPlanetUnlocked;
    }

    protected override void StopListening(GalaxyController galaxy) => galaxy.PlanetUnlocked -= OnPlanetUnlocked;

    private void OnPlanetUnlocked(PlanetData planet)
    {
        Galaxy.PlanetUnlocked -= OnPlanetUnlocked;
        // Index 0 is the first planet, so its own unlock starts nothing.
        if (Galaxy.GetPlanetIndex(planet) > 0)
            StartRoutine(StartWhenFree());
    }
}
