/*
 * Measures game pace by letting a simulated player run a new game through a chain of goals: the
 * first merge, each later planet, then the ending. One game and one player are carried through the
 * whole run, so every reported time counts from the start, not from the previous goal. Only after
 * the ending are the shop's prices compared with the gems the player earned along the way. Run
 * returns 0 when it gets that far, and 1 when an InvalidOperationException stops it.
 */
using BC.Veltrani.Customization;
using Brindlecove.Framework.Utilities.Numbers;

namespace Veltrani.Tools;

/// <summary>
/// How long a steady player takes, in game time, to reach each planet and the ending: one who stays at the screen, or
/// one who plays in sessions and goes away for a while whenever there is nothing to do.
/// </summary>
internal static class Pacing
{
    /// <summary>
    /// Handed to PlayUntil afresh for each goal, so a long early goal takes nothing from a later
    /// one.
    /// </summary>
    private const int MovesPerGoal = 20000;

    public static int Run(double? hoursApart)
    {
        using var game = new TestGame().StartNew().AnswerConsent(30);
        var player = new SteadyPlayer(game, hoursApart is { } hours ? TimeSpan.FromHours(hours) : null);
        var planets = game.Galaxy.PlanetsList.Count;
        Console.WriteLine(hoursApart == null ? "A steady player at the screen:" : $"A steady player, away at most {hoursApart} h at a time (played = at the screen + away):");
        try
        {
            // Latches: once a critter above level 0 has been seen the goal stays reached, whatever
            // the levels are at a later check.
            var merged = false;
            player.PlayUntil(() => merged = merged || game.Levels().Exists(static level => level > 0), MovesPerGoal, "merged");
            Report("first merge", player, game);
            for (var planet = 1; planet < planets; planet++)
            {
                // A for loop shares one variable among its lambdas, so the goal captures a copy
                // that keeps its value. Planet 0 is skipped, and the report counts from one: index
                // 1 is printed as planet 2.
                var index = planet;
                player.PlayUntil(() => game.Critters(index).Count > 0, MovesPerGoal, $"reached planet {index}");
                Report($"planet {index + 1} ({game.Planet(index).PlanetData.PlanetId})", player, game);
            }
            player.PlayUntil(() => game.Galaxy.GalaxyState.IsGalaxyCompleted, MovesPerGoal, "reached the ending");
            Report("the ending", player, game);
            // Sorted ascending, because the first and last entries are read as the cheapest and
            // the dearest, and Affordable stops at the first price it cannot pay.
            var prices = Scene.FindAll<ViewCustomizationShop>(includeInactive: true).Single()._sections
                .SelectMany(static section => section.Purchasables).Select(static cosmetic => cosmetic.Price).Order().ToList();
            Console.WriteLine($"  cosmetics cost {prices[0]:0} to {prices[^1]:0} gems; " +
                $"{player.RocketsClaimed} rockets claimed; gems earned {player.GemsEarned:0} by the ending, " +
                $"{(player.GemsByFirstDay is { } day ? $"{day:0}" : $"{player.GemsEarned:0} (the ending came first)")} by the first day; " +
                $"the cheapest cosmetic affordable after {(player.GemsReached(prices[0]) is { } first ? Hours(first) : "never")}, " +
                $"the dearest after {(player.GemsReached(prices[^1]) is { } dearest ? Hours(dearest) : "never")}");
            Console.WriteLine($"  cosmetics the ending's gems pay for, cheapest first: {Affordable(prices, player.GemsEarned)} of {prices.Count}");
            return 0;
        }
        catch (InvalidOperationException stalled)
        {
            Console.WriteLine($"  stalled: {stalled.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Time at the screen is not tracked here but derived: 10 h played with 4 h away prints as 6.0
    /// h.
    /// </summary>
    private static void Report(string what, SteadyPlayer player, TestGame game) =>
        Console.WriteLine($"  {what,-18} played {Hours(player.Played)}, at the screen {Hours(player.Played - player.Away)}, " +
            $"{player.Absences} absences, {player.Purchases} critters bought, {game.PremiumCurrency:0} gems in hand, {MassiveNumber.KiloFormat(game.SoftCurrency)} coins");

    /// <summary>How many of the cosmetics so many gems buy, cheapest first.</summary>
    private static int Affordable(List<double> prices, double gems)
    {
        // With prices 100, 150 and 400 and 300 gems, the first two leave 200 and then 50, the
        // third stops the loop, and the answer is 2. Stopping early is right only for ascending
        // prices.
        var bought = 0;
        foreach (var price in prices)
        {
            if (price > gems)
                break;
            gems -= price;
            bought++;
        }
        return bought;
    }

    private static string Hours(TimeSpan time) => time.TotalHours >= 1 ? $"{time.TotalHours:0.0} h" : $"{time.TotalMinutes:0.0} min";
}
