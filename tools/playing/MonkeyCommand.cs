/*
 * Plays the monkey from each starting point in turn, with the same seed but a newly prepared game,
 * and turns the outcomes into console lines, a picture for each failure and an exit code.
 */
using System.Diagnostics;

namespace Veltrani.Tools;

/// <summary>Runs the monkey from the command line, for long runs by hand.</summary>
internal static class MonkeyCommand
{
    public static int Run(int actions, int seed)
    {
        var failed = 0;
        foreach (var start in Enum.GetValues<Monkey.Start>())
        {
            var clock = Stopwatch.StartNew();
            // Declared outside the try so the catch can still picture the game before it is
            // disposed; an exception from Prepare itself is not caught and ends the whole run.
            using var game = Monkey.Prepare(start);
            var monkey = new Monkey(game, seed);
            try
            {
                monkey.Play(actions, done =>
                {
                    // Play reports each thousandth action; this thins that out, so 25,000 actions
                    // print at 10,000 and 20,000.
                    if (done % 10_000 == 0)
                        Console.WriteLine($"  {start}: {done} actions, {monkey.Restarts} restarts, {clock.Elapsed.TotalMinutes:F1} min");
                });
                Console.WriteLine($"{start}: {actions} actions with seed {seed}, {monkey.Taps} taps and {monkey.Restarts} restarts, " +
                    $"in {clock.Elapsed.TotalMinutes:F1} min: nothing broke");
            }
            catch (Exception failure)
            {
                failed++;
                var picture = $"monkey-{start}-{seed}.png".ToLowerInvariant();
                game.Host.SavePicture(picture);
                Console.WriteLine($"{start}: failed with seed {seed}, as {picture} shows, after {monkey.Recent}: {failure}");
            }
        }

        return failed == 0 ? 0 : 1;
    }
}
