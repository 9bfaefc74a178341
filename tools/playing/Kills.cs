using System.Diagnostics;
using BC.Veltrani.Galaxies;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>
/// Kills a process of the game again and again at random moments, many of them in the middle of a save, and starts
/// the game on what it left: each start must find the last save or the one before, never less.
/// </summary>
internal static class Kills
{
    private const int LevelsPerPlanet = 6;

    /// <summary>The game in a process of its own, which plays and saves as fast as it can until it is killed.</summary>
    public static int Save(string folder, int seed)
    {
        using var game = new TestGame(folder);
        game.Host.FlushesToDisk = true;
        game.Host.UtcNow = DateTime.UtcNow;
        game.Host.RandomSeed = seed;
        game.StartAtOnce();
        Console.WriteLine("started");
        while (true)
        {
            game.Host.UtcNow = DateTime.UtcNow;
            PlayAMoment(game);
            // Leaving saves every file.
            game.Leave();
            game.Return();
        }
    }

    public static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("veltrani-kills-").FullName;
        using (var player = new TestGame(folder))
        {
            player.WriteSettings(new() { ["settingsLanguage"] = "English", ["coreLoop"] = "finished" });
            player.WriteCritters([0, 0, 1, 2]);
        }

        var random = new Random(kills);
        var (worth, insideSaves, fromBackups) = (0L, 0, 0);
        var clock = Stopwatch.StartNew();
        for (var kill = 1; kill <= kills; kill++)
        {
            using (var saver = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["saver", folder, kill.ToString()]) { RedirectStandardOutput = true })!)
            {
                // Past the start, which loads but does not save.
                if (saver.StandardOutput.ReadLine() != "started")
                    return Failed(folder, $"the game did not start for kill {kill}");
                Thread.Sleep(random.Next(20, 1500));
                saver.Kill();
                saver.WaitForExit();
            }

            insideSaves += Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Any() ? 1 : 0;
            using var game = new TestGame(folder);
            game.Host.UtcNow = DateTime.UtcNow;
            game.StartAtOnce();
            var found = Worth(game);
            var logged = game.Host.Logged.Select(entry => entry.Message).ToList();
            fromBackups += logged.Count(message => message.Contains("backup", StringComparison.OrdinalIgnoreCase) && !message.StartsWith("No backup", StringComparison.Ordinal));
            if (Directory.EnumerateFiles(folder, "*.damaged*", SearchOption.AllDirectories).FirstOrDefault() is { } damaged)
                return Failed(folder, $"after kill {kill} the file {Path.GetFileName(damaged)} was found damaged");
            if (found < worth)
                return Failed(folder, $"after kill {kill} the planets hold critters worth {found}, less than the {worth} of the start before");
            if (!double.IsFinite(game.SoftCurrency) || game.SoftCurrency < 0)
                return Failed(folder, $"after kill {kill} the balance is {game.SoftCurrency}");
            worth = found;
            game.Host.Quit();
            if (kill % 20 == 0)
                Console.WriteLine($"  {kill} kills, {insideSaves} in the middle of a save, {clock.Elapsed.TotalMinutes:F1} min");
        }

        Console.WriteLine($"{kills} kills, {insideSaves} of them in the middle of writing a save, {fromBackups} starts from a backup: " +
            $"every start found the last save or the one before; the planets grew to critters worth {worth}.");
        Directory.Delete(folder, recursive: true);
        return 0;
    }

    private static int Failed(string folder, string why)
    {
        Console.WriteLine($"Failed: {why}. The data folder is kept at {folder}.");
        return 1;
    }

    /// <summary>Calls a critter, opens what is closed and merges a pair, as a player in a hurry.</summary>
    private static void PlayAMoment(TestGame game)
    {
        foreach (var onward in (string[])["OfflineCollectorCollect", "RewardCollect", "Ok"])
        {
            if (game.ReachableControls().Find(control => control.Name == onward) is { } button)
                game.Tap(button.SceneObject);
        }

        game.TapSpawner();
        var critters = game.Critters();
        if (critters.Find(static critter => !critter.IsActive) is { } closed)
            game.TapCritter(closed);
        var twins = critters.Where(static critter => critter.IsActive).GroupBy(static critter => critter.Data).FirstOrDefault(static pair => pair.Count() > 1);
        if (twins != null)
            game.Drag(twins.First(), twins.Last());
        if (game.Shows(NewCritterRecipe.ScreenName))
            game.CloseNewCritter();
    }

    private static long Worth(TestGame game) =>
        Enumerable.Range(0, game.Galaxy.PlanetsList.Count).SelectMany(game.Critters).Sum(static critter => 1L << critter.Data.Id);
}
