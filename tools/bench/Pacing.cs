namespace Veltrani.Tools;

/// <summary>
/// How long a steady player takes, in game time, to reach each planet and the ending: one who stays at the screen, or
/// one who plays in sessions and goes away for a while whenever there is nothing to do.
/// </summary>
internal static class Pacing
{
    private const int MovesPerGoal = 20000;

    public static int Run(double? hoursApart)
    {
        using var game = new TestGame().StartNew().AnswerConsent(30);
        var player = new SteadyPlayer(game, hoursApart is { } hours ? TimeSpan.FromHours(hours) : null);
        var planets = game.Galaxy.PlanetsList.Count;
        Console.WriteLine(hoursApart == null ? "A steady player at the screen:" : $"A steady player, away at most {hoursApart} h at a time (played = at the screen + away):");
        try
        {
            var merged = false;
            player.PlayUntil(() => merged = merged || game.Levels().Exists(static level => level > 0), MovesPerGoal, "merged");
            Report("first merge", player, game);
            for (var planet = 1; planet < planets; planet++)
            {
                var index = planet;
                player.PlayUntil(() => game.Critters(index).Count > 0, MovesPerGoal, $"reached planet {index}");
                Report($"planet {index + 1} ({game.Planet(index).PlanetData.PlanetId})", player, game);
            }
            player.PlayUntil(() => game.Galaxy.GalaxyState.IsGalaxyCompleted, MovesPerGoal, "reached the ending");
            Report("the ending", player, game);
            return 0;
        }
        catch (InvalidOperationException stalled)
        {
            Console.WriteLine($"  stalled: {stalled.Message}");
            return 1;
        }
    }

    private static void Report(string what, SteadyPlayer player, TestGame game) =>
        Console.WriteLine($"  {what,-18} played {Hours(player.Played)}, at the screen {Hours(player.Played - player.Away)}, " +
            $"{player.Absences} absences, {player.Purchases} critters bought, {game.PremiumCurrency:0} gems in hand");

    private static string Hours(TimeSpan time) => time.TotalHours >= 1 ? $"{time.TotalHours:0.0} h" : $"{time.TotalMinutes:0.0} min";
}
