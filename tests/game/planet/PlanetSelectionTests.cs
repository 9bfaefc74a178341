/*
 * Checks which planet selections are accepted and which events they raise, with one shared list
 * recording the order.
 */
using BC.Veltrani.Customization;
using BC.Veltrani.Galaxies;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class PlanetSelectionTests
{
    [Fact]
    public void Selecting_tells_late_listeners_the_planet_and_skips_the_current_an_invalid_or_a_locked_one()
    {
        using var game = TestGame.Returning([0, 6]);
        var galaxy = game.Galaxy;
        var selected = new List<int>();
        // This event tells a late listener the current planet at once, hence the 0 below. The
        // other two stay silent on subscribing, and their markers -100 and -1 would give them
        // away.
        galaxy.PlanetSelected += selected.Add;
        galaxy.PlanetUnlocked += planet => selected.Add(-100);
        galaxy.PlanetChanged.Add(() => selected.Add(-1));
        Assert.Equal([0], selected);

        galaxy.SelectPlanet(0);
        galaxy.SelectPlanet(-1);
        galaxy.SelectPlanet(galaxy.PlanetsList.Count);
        galaxy.SelectPreviousPlanet();
        Assert.Equal([0], selected);

        // Dressing planets, the next one is in reach, as it wears cosmetics; the one after is locked.
        Run.Shared<EventCustomizationActivated>().RaiseCustomizationStateChange(true);
        Assert.True(galaxy.IsNextPlanetAvailable());
        galaxy.SelectNextPlanet();
        galaxy.SelectNextPlanet();
        // The selected planet is announced before the general change. The second step forward was
        // refused and left no entry.
        Assert.Equal([0, 1, -1], selected);
        Assert.Equal((1, false), (galaxy.CurrentPlanetIndex, galaxy.IsNextPlanetAvailable()));
    }
}
