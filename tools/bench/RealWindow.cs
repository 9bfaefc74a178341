/*
 * Runs a shell script that exercises the built game, reads the figures it prints and lays them out
 * as a table. Measure first looks for the repository and two of the programs needed, then starts
 * the script, parses its output by name, and only then checks that the run succeeded. It returns 0
 * both after a measurement and when the tools are absent, so a machine without them does not fail;
 * 1 means the script ran but gave no usable result.
 */
using System.Diagnostics;

namespace Veltrani.Tools;

/// <summary>
/// The built executable in a real window, on a private display: how soon it shows, the memory it holds, and how idle it
/// is away. DISPLAY_NUMBER names the display to open, when the first free one will not do.
/// </summary>
internal static class RealWindow
{
    /// <summary>
    /// Relative to the repository's root; it also serves as the mark by which RepositoryRoot
    /// recognises that folder.
    /// </summary>
    private const string Script = "tools/bench/window-figures.sh";

    public static int Measure()
    {
        var root = RepositoryRoot();
        if (root == null || !OnPath("Xvfb") || !OnPath("xdotool"))
        {
            Console.WriteLine("The real window is not measured: it needs the repository's Release build, Xvfb, xdotool and imagemagick.");
            return 0;
        }

        var start = new ProcessStartInfo("bash", [Path.Combine(root, Script)]) { RedirectStandardOutput = true, WorkingDirectory = root };
        using var process = Process.Start(start)!;
        // Each line is a name followed by values, split at single spaces: "playing-kb 2048 4096
        // 8192" becomes the key playing-kb with three values. A name printed twice would make
        // ToDictionary throw. The output is read to its end before waiting for the exit, since a
        // script blocked on a full pipe would never finish.
        var figures = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ')).ToDictionary(words => words[0], words => words[1..]);
        process.WaitForExit();
        if (process.ExitCode != 0 || !figures.ContainsKey("playing-kb"))
        {
            Console.Error.WriteLine("The real window could not be measured; is the Release build there?");
            return 1;
        }

        // Two numbers, the first printed as a percentage of the second: 3 and 600 give 0.50%.
        var away = figures["away-ticks"].Select(double.Parse).ToArray();
        var (fullPlanet, fullPlanetLater, playing) = (figures["full-planet-kb"], figures["full-planet-later-kb"], figures["playing-kb"]);
        Console.WriteLine("The built executable in a real window, drawn in software:");
        Console.WriteLine($"  first frame of a first launch                 {figures["first-frame-ms"][0],6} ms   resident {Megabytes(figures["first-frame-kb"][0]),4:F0} MB");
        Console.WriteLine($"  the game scene showing for a returning player {figures["game-scene-ms"][0],6} ms");
        Console.WriteLine($"  resident on a full planet                     {Megabytes(fullPlanet[0]),6:F0} MB   a minute later {Megabytes(fullPlanetLater[0]):F0} MB; at most {Megabytes(fullPlanet[1]):F0} MB");
        Console.WriteLine($"  processor while away                          {away[0] * 100 / away[1],6:F2}% of a core");
        Console.WriteLine($"  resident while played through screens, planets {Megabytes(playing[0]),5:F0} MB   at most {Megabytes(playing[1]):F0} MB; the most ever {Megabytes(playing[2]):F0} MB");
        return 0;
    }

    private static double Megabytes(string kilobytes) => double.Parse(kilobytes) / 1024;

    private static string? RepositoryRoot()
    {
        // Climbs from the current directory to the drive's root, so the tool may be started from
        // any folder inside the repository; null means no folder on the way holds the script.
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Script)))
                return folder.FullName;
        }

        return null;
    }

    /// <summary>
    /// Splits PATH at colons, the Unix separator, and looks for a file of exactly this name in each
    /// folder.
    /// </summary>
    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
