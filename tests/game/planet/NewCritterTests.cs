/*
 * Plays a whole headless game to check when the view for a newly met critter opens, on which
 * planet, and how long its confetti lives. Each test seeds a returning player's critters, then
 * brings in a level not owned before by tapping a placeholder or by merging. The results are read
 * from the scene, the visible texts and the UI controller, whose list of open screens decides
 * whether the view counts as open.
 */
using BC.Veltrani.Galaxies;
using BC.Veltrani.Utilities;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class NewCritterTests
{
    [Fact]
    public void A_level_reached_for_the_first_time_is_presented_once_and_only_once_opened()
    {
        // Levels 0 to 2 are owned from the start, so level 3 is the first one that can be new.
        using var game = TestGame.Returning([0, 1, 2]);
        var view = game.Find<ViewNewBuilding>();
        game.Galaxy.SpawnBuilding(3);
        game.Wait(1);
        // Spawning only puts down an inactive placeholder, and the view has to wait for the tap
        // that opens it.
        Assert.False(IsOpen(view));

        game.TapCritter(game.Critters().Single(static critter => !critter.IsActive));
        Assert.True(IsOpen(view));
        Assert.Contains("Petal Lion", game.Texts());
        game.CloseNewCritter();
        Assert.False(IsOpen(view));

        // The same steps again, but level 3 is now known. The first one is active by this time, so
        // the search still finds a single placeholder.
        game.Galaxy.SpawnBuilding(3);
        game.TapCritter(game.Critters().Single(static critter => !critter.IsActive));
        Assert.False(IsOpen(view));
    }

    [Fact]
    public void Merging_into_the_next_planet_shows_the_view_there_first_then_the_critter_and_a_swipe_goes_back()
    {
        using var game = TestGame.Returning([5, 5], language: "Spanish");
        var view = game.Find<ViewNewBuilding>();
        var (unlockedAt, presentedAt, presentedOn) = (0.0, 0.0, -1);
        game.Galaxy.PlanetUnlocked += _ => unlockedAt = Time.SinceStart;
        // Time and planet are noted at the moment the presentation starts, because after the wait
        // nothing would tell which came first.
        view.PresentationStarted.Add(() => (presentedAt, presentedOn) = (Time.SinceStart, game.Galaxy.CurrentPlanetIndex));

        game.Drag(game.CritterIn(ring: 1, slot: 0)!, game.CritterIn(ring: 1, slot: 1)!);
        game.Wait(1.5);

        Assert.True(IsOpen(view));
        Assert.Equal(1, presentedOn);
        // The second or so between unlocking and presenting is when the new planet is in view
        // without the critter's screen over it.
        Assert.InRange(presentedAt - unlockedAt, 1, 1.3);
        Assert.Contains("Concha Perla", game.Texts());

        game.CloseNewCritter();
        game.Tap("RateLater"); // The second planet's first critter also asks for a rating.
        game.Swipe(-3);
        Assert.Equal(0, game.Galaxy.CurrentPlanetIndex);
    }

    [Fact]
    public void Each_presentation_bursts_once_with_one_kind_of_confetti_that_is_gone_when_faded_or_closed()
    {
        using var game = TestGame.Returning([0, 1, 2]);
        var view = game.Find<ViewNewBuilding>();

        game.Galaxy.SpawnBuilding(3);
        game.TapCritter(game.Critters().Single(static critter => !critter.IsActive));
        var burst = Assert.Single(Bursts());
        // The burst holds several kinds of confetti as children, with exactly one switched on.
        Assert.Single(burst.SceneObject.Children, static kind => kind.IsActive);
        game.Wait(2);
        Assert.True(IsOpen(view));
        Assert.Empty(Bursts());
        game.CloseNewCritter();

        // Closed mid-burst, the next critter still gets one burst, not two.
        game.Galaxy.SpawnBuilding(4);
        game.TapCritter(game.Critters().Single(static critter => !critter.IsActive));
        game.Wait(0.35);
        game.Host.Tap(TestGame.PointOf(Scene.FindAll<Control>().Single(static control => control.Name == "Great").SceneObject));
        game.Settle();
        Assert.False(IsOpen(view));
        Assert.Empty(Bursts());
        game.Galaxy.SpawnBuilding(5);
        game.TapCritter(game.Critters().Single(static critter => !critter.IsActive));
        Assert.Single(Bursts());

        // Inactive selectors are counted too, so a burst that was merely hidden would still fail
        // the checks for none.
        static List<RandomSelector> Bursts() => [.. Scene.FindAll<RandomSelector>(includeInactive: true)];
    }

    private static bool IsOpen(ViewNewBuilding view) => UIController.Instance.IsScreenOpen(view.Screen!);
}
