using System.Diagnostics;
using System.Text;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>
/// Damages one file of a played data folder at a time, in a thousand ways, and starts the game on it: it must start
/// without an exception, play the critters it had wherever the galaxy's own record was not the one damaged (and
/// wherever the damage put a folder, a pipe or an endless link in a file's place, since the backup holds them), and
/// keep what it could not read or place beside the files instead of writing over it.
/// </summary>
internal static class Mutations
{
    private const int LevelsPerPlanet = 6;

    private static readonly string[] OddValues =
        ["1e999", "-1", "-1e308", "NaN", "\"NaN\"", "null", "\"\"", "[]", "{}", "true", "99999999999999999999999", "\"../../x\"", "\"\\u0000\""];

    public static int Run(int count)
    {
        var random = new Random(count);
        var played = Directory.CreateTempSubdirectory("veltrani-played-").FullName;
        long worth;
        using (var game = new TestGame(played))
        {
            game.WriteSettings(new() { ["settingsLanguage"] = "English", ["coreLoop"] = "finished" });
            game.WriteCritters([0, 0, 1, 2, 3, 4, 6, 7], placeholders: [0]);
            game.StartAtOnce();
            game.Wait(5);
            game.Leave();
            game.Return();
            worth = Worth(game);
            game.Host.Quit();
        }

        var files = Directory.EnumerateFiles(played, "*", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(".lock", StringComparison.Ordinal) && !file.EndsWith(".log", StringComparison.Ordinal)).ToList();
        var clock = Stopwatch.StartNew();
        var (unreadable, askedAgain, failures) = (0, 0, new List<string>());
        for (var mutation = 1; mutation <= count; mutation++)
        {
            var folder = Directory.CreateTempSubdirectory("veltrani-mutated-").FullName;
            Copy(played, folder);
            var file = files[random.Next(files.Count)];
            var relative = Path.GetRelativePath(played, file);
            var (damage, bytes) = Mutate(File.ReadAllBytes(file), random);
            var target = Path.Combine(folder, relative);
            var inPlace = bytes == null ? PutInPlace(target, random) : null;
            if (inPlace != null)
                damage = inPlace;
            else if (bytes == null)
                File.Delete(target);
            else
                File.WriteAllBytes(target, bytes);

            try
            {
                using var game = new TestGame(folder);
                game.StartAtOnce();
                game.Wait(3);
                // Leaving saves every file, backups too.
                game.Leave();
                var keptAside = Directory.EnumerateFileSystemEntries(folder, "*.damaged*", SearchOption.AllDirectories).ToList();
                unreadable += keptAside.Count > 0 ? 1 : 0;
                keptAside.AddRange(Directory.EnumerateFiles(folder, "*.kept*", SearchOption.AllDirectories));
                if (bytes != null && keptAside.Count > 0 && !keptAside.Any(kept => File.Exists(kept) && File.ReadAllBytes(kept).AsSpan().SequenceEqual(bytes)))
                    failures.Add($"{relative} {damage}: what could not be read was not kept");
                if (inPlace != null && !keptAside.Contains(target + ".damaged"))
                    failures.Add($"{relative} {damage}: what stood in its place was not kept aside");
                // Settings that lost the consent answers ask them again, before the game.
                if (Scene.Name != GameScene.Name)
                    askedAgain++;
                else if ((inPlace != null || !relative.StartsWith("GalaxySave", StringComparison.Ordinal)) && Worth(game) != worth)
                    failures.Add($"{relative} {damage}: the critters are worth {Worth(game)}, not {worth}");
                game.Host.Quit();
            }
            catch (Exception exception)
            {
                failures.Add($"{relative} {damage}: {exception.GetType().Name}: {exception.Message.Split('\n')[0]}");
            }

            Directory.Delete(folder, recursive: true);
            if (mutation % 100 == 0)
                Console.WriteLine($"  {mutation} files damaged, {failures.Count} failures, {clock.Elapsed.TotalMinutes:F1} min");
        }

        Directory.Delete(played, recursive: true);
        failures.Take(30).ToList().ForEach(failure => Console.WriteLine($"  failed: {failure}"));
        Console.WriteLine($"{count} damaged files ({unreadable} of them unreadable and kept aside; {askedAgain} times the consent questions were " +
            $"asked again): {failures.Count} failures.");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <returns>What was done, and the damaged bytes, or null for a file taken away or one that something else replaces.</returns>
    private static (string Damage, byte[]? Bytes) Mutate(byte[] bytes, Random random)
    {
        var text = Encoding.UTF8.GetString(bytes);
        switch (random.Next(10))
        {
            case 0:
                return ("taken away", null);
            case 8:
                return NullEntry(text, random) is { } nulled ? ("an entry made null", Encoding.UTF8.GetBytes(nulled)) : ("taken away", null);
            case 1:
                var cut = random.Next(bytes.Length + 1);
                return ($"cut at {cut}", bytes[..cut]);
            case 2:
                var flipped = (byte[])bytes.Clone();
                for (var i = 0; i < 1 + random.Next(4) && flipped.Length > 0; i++)
                    flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
                return ("bits flipped", flipped);
            case 3:
                var junk = new byte[random.Next(1, 64)];
                random.NextBytes(junk);
                var at = random.Next(bytes.Length + 1);
                return ($"junk at {at}", [.. bytes[..at], .. junk, .. bytes[at..]]);
            case 4:
                return ("a huge string", Encoding.UTF8.GetBytes(ReplaceValue(text, random, "\"" + new string('x', 200_000) + "\"")));
            case 5:
                return ("an empty file", []);
            default:
                var odd = OddValues[random.Next(OddValues.Length)];
                return ($"a value made {odd}", Encoding.UTF8.GetBytes(ReplaceValue(text, random, odd)));
        }
    }

    /// <summary>
    /// A file taken away, half the time; else what is not a file in its place: a folder, a pipe that no one writes to or
    /// a link to a device that never ends. Null for the file taken away.
    /// </summary>
    private static string? PutInPlace(string target, Random random)
    {
        File.Delete(target);
        switch (random.Next(6))
        {
            case 0:
                Directory.CreateDirectory(target);
                return "a folder in its place";
            case 1:
                using (var mkfifo = Process.Start("mkfifo", [target]))
                    mkfifo.WaitForExit();
                return "a pipe in its place";
            case 2:
                File.CreateSymbolicLink(target, "/dev/zero");
                return "a link to an endless device in its place";
            default:
                return null;
        }
    }

    /// <summary>Makes one object in a list null; null when the text holds no such object.</summary>
    private static string? NullEntry(string text, Random random)
    {
        var entries = Enumerable.Range(1, Math.Max(0, text.Length - 1))
            .Where(i => text[i] == '{' && text[..i].TrimEnd() is [.., '[' or ','])
            .ToList();
        if (entries.Count == 0)
            return null;
        var start = entries[random.Next(entries.Count)];
        var (end, depth) = (start, 0);
        do
        {
            depth += text[end] switch { '{' => 1, '}' => -1, _ => 0 };
            end++;
        }
        while (depth > 0 && end < text.Length);
        return text[..start] + "null" + text[end..];
    }

    /// <summary>Replaces a value that follows a key with another, or appends one where no key is found.</summary>
    private static string ReplaceValue(string text, Random random, string value)
    {
        var colons = Enumerable.Range(0, text.Length).Where(i => text[i] == ':').ToList();
        if (colons.Count == 0)
            return text + value;
        var start = colons[random.Next(colons.Count)] + 1;
        var end = start;
        while (end < text.Length && text[end] is not (',' or '}' or ']'))
        {
            if (text[end] is '{' or '[')
                break;
            end++;
        }

        return text[..start] + value + text[end..];
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (!file.EndsWith(".lock", StringComparison.Ordinal))
                File.Copy(file, target);
        }
    }

    private static long Worth(TestGame game) =>
        Enumerable.Range(0, game.Galaxy.PlanetsList.Count).SelectMany(game.Critters).Sum(static critter => 1L << critter.Data.Id);
}
