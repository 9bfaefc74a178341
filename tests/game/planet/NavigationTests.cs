/*
 * Follows the ways to travel between planets: swiping the sky, tapping the planet bar and choosing
 * on the map. Starting critters decide which planets are open, six levels to each, and the tests
 * then compare CurrentPlanetIndex, the camera and the map's marks with what was asked for. Some
 * swipe tests call SwipeReceiver directly with world positions, while others go through the host's
 * finger, so that critters and sky compete for the touch.
 */
using BC.Veltrani.Customization;
using BC.Veltrani.Galaxies;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class NavigationTests
{
    /// <summary>
    /// The limit of 2 units counts as long enough, and 1.9 does not. Equal parts down and left, or
    /// 3 down against 3.5 sideways, are not mostly vertical. The upward swipe of 2.5 finds no
    /// planet before the first.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0f, 0)]
    [InlineData(2.0f, 0f, 1)]
    [InlineData(2.0f, 2.0f, 0)]
    [InlineData(3.0f, -3.5f, 0)]
    [InlineData(-2.5f, 0f, 0)]
    public void A_swipe_changes_planet_only_when_mostly_vertical_and_long_enough(float down, float left, int planet)
    {
        using var game = TestGame.Returning([0, 6]);
        var swipe = game.Find<SwipeReceiver>();
        var swiped = 0;
        swipe.SwipeDownCompleted.Add(() => swiped++);
        var start = Camera.Main.SceneObject.Position + new Vector2(0, 2);

        swipe.OnBeginDrag(start);
        swipe.OnEndDrag(start - new Vector2(left, down));

        // The event is expected only where the planet changes, so one number serves for both.
        Assert.Equal((planet, planet), (game.Galaxy.CurrentPlanetIndex, swiped));
    }

    [Fact]
    public void The_pull_stops_at_five_units_and_never_leans_towards_a_locked_or_missing_planet()
    {
        using var game = TestGame.Returning([0, 6]);
        var swipe = game.Find<SwipeReceiver>();
        var camera = Camera.Main.SceneObject.Position;
        var start = camera + new Vector2(0, 3);

        swipe.OnBeginDrag(start);
        // Dragging up leans towards the planet before the first, which is missing, so the target
        // stays put.
        swipe.OnDrag(start + new Vector2(0, 4));
        Assert.Equal(camera, swipe._pullTarget.Position);
        // Of the 40 units down only 5 are kept, and the sideways unit is ignored.
        swipe.OnDrag(start - new Vector2(1, 40));
        Assert.Equal(camera + new Vector2(0, 5), swipe._pullTarget.Position);
        swipe.OnEndDrag(start - new Vector2(0, 40));
        Assert.Equal(1, game.Galaxy.CurrentPlanetIndex);

        // Ember, the next planet, is still locked.
        game.Wait(1);
        // Read again because the view has moved on to planet 1.
        camera = Camera.Main.SceneObject.Position;
        swipe.OnBeginDrag(start);
        swipe.OnDrag(start - new Vector2(0, 3));
        Assert.Equal(camera, swipe._pullTarget.Position);
        swipe.OnEndDrag(start - new Vector2(0, 3));
        Assert.Equal(1, game.Galaxy.CurrentPlanetIndex);
    }

    [Fact]
    public void A_finger_on_the_sky_swipes_between_planets_and_a_finger_on_a_critter_moves_only_the_critter()
    {
        using var game = TestGame.Returning([0, 0, 6]);
        var critter = game.CritterIn(ring: 0, slot: 0)!;
        var from = TestGame.PointOf(critter);
        // Three units would be enough for a swipe on the sky, so staying on planet 0 shows that
        // the critter took the finger.
        game.Host.Drag(from, from - new Vector2(0, 3 * View.PixelsPerUnit));
        game.Wait(1);
        Assert.Equal(0, game.Galaxy.CurrentPlanetIndex);

        game.Swipe(3);
        Assert.Equal(1, game.Galaxy.CurrentPlanetIndex);
        Assert.True(Math.Abs(Camera.Main.SceneObject.Position.Y - game.Planet(1).SceneObject.Position.Y) < 0.05f, "The view has come to the tide");

        game.Swipe(-3);
        Assert.Equal(0, game.Galaxy.CurrentPlanetIndex);
    }

    [Fact]
    public void The_bar_lists_the_planets_top_down_follows_the_selection_and_ignores_locked_buttons()
    {
        // Critters 18 and 24 live on planets 3 and 4, so the void at index 4 is unlocked and only
        // customization can bar it.
        using var game = TestGame.Returning([0, 18, 24]);
        var bar = game.Find<ViewPlanetsNavigation>();
        game.Galaxy.SelectPlanet(3);
        game.Wait(1);
        Run.Shared<EventCustomizationActivated>().RaiseCustomizationStateChange(true);

        // The void wears no cosmetics.
        game.Tap("Planet void");
        // The swipe must respect the same bar as the button, or it would lead from planet 3 to the
        // void.
        game.Swipe(3);

        Assert.Equal(3, game.Galaxy.CurrentPlanetIndex);
        Assert.True(bar.OptionOf(4)!.IsUnlocked && !bar.OptionOf(4)!.IsAvailable);
        Run.Shared<EventCustomizationActivated>().RaiseCustomizationStateChange(false);
        game.Tap("Planet void");
        Assert.Equal(4, game.Galaxy.CurrentPlanetIndex);
    }

    [Fact]
    public void The_map_shows_the_way_so_far_says_no_to_a_locked_planet_and_travels_to_a_reached_one()
    {
        using var game = TestGame.Returning([0, 6, 12]);
        game.Tap("Options");
        game.Tap("GalaxyMap");
        var map = game.Find<GalaxyMapController>();
        Assert.Equal(["1", "2", "3", "4", "5"], map.planets.Select(static planet => planet._planetIndex.Text));
        Assert.Equal([false, false, false, true, true], map.planets.Select(static planet => planet.IsLocked));
        // A planet is ticked once the one after it is open: critters reach planet 2, so 0 and 1
        // are ticked while 2 is not.
        Assert.Equal([true, true, false, false, false], map.planets.Select(static planet => planet._planetCompletedIndicator.IsActive));
        // The line has a point for each of the three open planets.
        Assert.Equal(3, map._lineRenderer!.Points.Count);
        Assert.True(map.planets[0].IsSelected);

        game.Tap("Map frost");
        Assert.True(game.Shows("LockedPlanetScreen"));
        Assert.Equal(0, game.Galaxy.CurrentPlanetIndex);
        game.Tap("Ok");

        game.Tap("Map ember");
        Assert.Equal(2, game.Galaxy.CurrentPlanetIndex);
        Assert.False(game.Shows("GalaxyMapScreen"));
        Assert.Equal([false, false, true, false, false], map.planets.Select(static planet => planet.IsSelected));
    }
    /// <summary>The void has no planet after it to unlock: its tick comes with the ending, and stays after a restart.</summary>
    [Fact]
    public void The_map_ticks_the_void_once_the_ending_has_come()
    {
        // Critter 24 opens the void, and the two of level 28 are the pair for the merge that
        // brings the ending.
        using var game = TestGame.Returning([0, 6, 12, 18, 24, 28, 28]);
        Assert.Equal([true, true, true, true, false], Ticks(game));

        game.MergeInTheVoid();
        game.Wait(TestGame.EatingSeconds);
        game.AnswerEndingDialogue();
        game.Tap("Skip credits");
        // The map can be opened only after the credits and the splash are both gone.
        game.WaitUntil(() => !game.Shows(EndingRecipe.CreditsScreenName) && !game.Shows("Splash"), 60);
        Assert.Equal([true, true, true, true, true], Ticks(game));

        // The tick has to come from what was saved, not from the running game.
        game.Restart();
        Assert.Equal([true, true, true, true, true], Ticks(game));
    }

    /// <summary>Whether each planet of the map, first planet first, shows its tick on the open map.</summary>
    private static List<bool> Ticks(TestGame game)
    {
        game.Tap("Options");
        game.Tap("GalaxyMap");
        // A tick may be a box named "Completed" or "Ended"; it counts only if its parents are
        // active too.
        var ticks = game.Find<GalaxyMapController>().planets.Select(static planet => planet.SceneObject.GetAllInChildren<Box>()
            .Exists(static box => box.SceneObject.Name is "Completed" or "Ended" && box.SceneObject.IsActiveInHierarchy)).ToList();
        // Closes the map, so that the next call can start from "Options" again.
        game.Back();
        return ticks;
    }
}
