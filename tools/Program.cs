/*
 * Runs the development tool named by the first argument and returns its result as the exit code.
 * Each case checks the count and form of its arguments in its guard, so the parsing after it
 * cannot fail, and whatever matches no case ends in the usage text and exit code 2.
 */
using System.Globalization;
using Veltrani.Tools;

switch (args)
{
    // The order is filter, folder, size. "1080x1920" passes; "0x100" and "5000x100" do not, as
    // each side must be from 1 to 4096.
    case ["gallery", .. var rest] when rest.Length <= 3 && (rest.Length < 3 || Size(rest[2]) != null):
        return Gallery.Write(folder: rest.ElementAtOrDefault(1) ?? Path.Combine("out", "gallery"), filter: rest.FirstOrDefault() ?? "all",
            size: rest.Length == 3 ? Size(rest[2])!.Value : ((int)View.Width, (int)View.Height));
    // Zero frames are accepted but raised to 1, since the averages divide by the count.
    case ["bench", .. var rest] when rest.Length <= 2 && rest.All(number => int.TryParse(number, out var n) && n >= 0):
        return Bench.Run(frames: rest.Length > 0 ? Math.Max(1, int.Parse(rest[0])) : 600, planet: rest.Length > 1 ? int.Parse(rest[1]) : 0,
            width: (int)View.Width, height: (int)View.Height);
    case ["monkey", .. var rest] when rest.Length <= 2 && rest.All(number => int.TryParse(number, out var n) && n >= 0):
        return MonkeyCommand.Run(actions: rest.Length > 0 ? int.Parse(rest[0]) : 1000, seed: rest.Length > 1 ? int.Parse(rest[1]) : 1);
    // Unlike the cases above, zero is refused here.
    case ["kills", .. var rest] when rest.Length <= 1 && rest.All(number => int.TryParse(number, out var n) && n > 0):
        return Kills.Run(kills: rest.Length > 0 ? int.Parse(rest[0]) : 200);
    // Read in the invariant culture, so "1.5" means the same on every machine; without an
    // argument, Pacing gets null.
    case ["pacing", .. var rest] when rest.Length <= 1 && rest.All(hours => double.TryParse(hours, CultureInfo.InvariantCulture, out var h) && h > 0):
        return Pacing.Run(hoursApart: rest.Length > 0 ? double.Parse(rest[0], CultureInfo.InvariantCulture) : null);
    case ["mutations", .. var rest] when rest.Length <= 1 && rest.All(number => int.TryParse(number, out var n) && n > 0):
        return Mutations.Run(count: rest.Length > 0 ? int.Parse(rest[0]) : 1000);
    case ["saver", var folder, var seed] when int.TryParse(seed, out var number):
        return Kills.Save(folder, number);
    default:
        Console.Error.WriteLine("usage: gallery [all | PART-OF-A-NAME] [FOLDER] [WIDTHxHEIGHT]");
        Console.Error.WriteLine("       bench [FRAMES [PLANET-INDEX]]");
        Console.Error.WriteLine("       monkey [ACTIONS [SEED]]");
        Console.Error.WriteLine("       kills [TIMES]");
        Console.Error.WriteLine("       mutations [FILES]");
        Console.Error.WriteLine("       pacing [HOURS-AWAY-AT-MOST]");
        return 2;
}

// "1080x1920": a window's size in pixels.
static (int Width, int Height)? Size(string text) =>
    text.Split('x') is [var width, var height] && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w is > 0 and <= 4096 && h is > 0 and <= 4096
        ? (w, h)
        : null;
