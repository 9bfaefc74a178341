/*
 * Plays the whole game from an empty folder, with SteadyPlayer making the moves and TestGame
 * reporting the state. Planets 1 to Void are reached in turn, with a restart after each that must
 * bring back the same levels. Then come the ending, the credits, one more restart and a second
 * last star. What SteadyPlayer counted along the way is checked at the end and written to the test
 * output.
 */
using Veltrani.Scenes;
using Veltrani.Tools;
using Xunit.Abstractions;

namespace Veltrani.Tests.Play;

/// <summary>The whole game, by taps, drags, keys and the passing of time alone.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    /// <summary>
    /// Planets count from 0, so reaching index 4 means five planets reached, which the final count
    /// checks as Void + 1.
    /// </summary>
    private const int Void = 4;

    [Fact]
    public void From_an_empty_folder_a_steady_player_reaches_every_planet_the_ending_the_credits_and_a_second_last_star_across_absences_and_restarts()
    {
        using var game = new TestGame().StartNew().AnswerConsent(30, skipsOpening: false);
        Assert.True(game.IsInOpening);
        game.HearOpening();
        Assert.True(game.IsInGame);
        var player = new SteadyPlayer(game, sessionsApart: TimeSpan.FromHours(1));

        for (var planet = 1; planet <= Void; planet++)
        {
            player.PlayUntil(() => game.Critters(planet).Count > 0, moves: 4000, $"reached planet {planet}");
            // ToList reads the levels now; a lazy query would run after the restart and compare
            // the game with itself. For planet 2 it covers planets 0, 1 and 2.
            var before = Enumerable.Range(0, planet + 1).Select(game.Levels).ToList();
            game.Restart();
            Assert.Equal(before, Enumerable.Range(0, planet + 1).Select(game.Levels));
        }

        player.PlayUntil(() => game.Galaxy.GalaxyState.IsGalaxyCompleted, moves: 4000, "fed the void its last star");
        player.PlayUntil(() => game.IsHome() && !game.Shows(EndingRecipe.CreditsScreenName), moves: 50, "come home from the credits");
        game.Restart();
        player.PlayUntil(() => game.Galaxy.GalaxyState.LastBuildingsCount >= 2, moves: 4000, "made a second last star");
        player.PlayUntil(game.IsHome, moves: 50, "come home");

        Assert.True(game.TakesTouches());
        Assert.All(TestGame.LaterTutorials.Except(RemindersRecipe.Ids), tutorial => Assert.True(StoredSettings.Has(tutorial), tutorial));
        // Play went on past the ending to a second last star, yet both counts must stay at 1.
        Assert.Equal((1, 1), (player.EndingDialoguesAnswered, player.CreditsWatched));
        Assert.True(player.Absences > 0 && player.Purchases > 0);
        Assert.DoesNotContain(game.Host.Logged, static entry => entry.Level == LogLevel.Exception);
        Assert.Equal(Void + 1, player.PlanetsReached.Count);
        output.WriteLine($"Played {player.Played} with {player.Purchases} purchases and {player.Absences} absences ({player.Away} away); planets at " +
            string.Join(", ", player.PlanetsReached.Select(static reached => reached.Value)) + $"; the ending at {player.EndingReached}");
    }
}
