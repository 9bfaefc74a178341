/*
 * Exercises saves, settings, line files and the folder lock on real files, by damaging or
 * replacing what lies on disk and then reading it back. The Save helper also writes the backup, so
 * a test that damages the main file afterwards still has a good copy beside it. Damaged saves come
 * back only when the test calls RestoreBackup, while settings recover by themselves at the next
 * start. StartAgain stands between the tampering and the reading wherever a value still in memory
 * could answer in place of the file.
 */
using System.Text.Json.Serialization;

namespace Veltrani.Tests.Engine;

public sealed partial class StorageTests : EngineTest
{
    /// <summary>
    /// Neighbouring names are derived from this one: .bak for the backup, .tmp for a write in
    /// progress and .damaged for what was moved aside.
    /// </summary>
    private const string SaveFile = "Purse.json";

    [Fact]
    public void Saved_values_come_back_exactly_each_under_its_key()
    {
        // Nothing has been saved yet: a missing file loads as null and a missing backup answers
        // false, both without throwing.
        Assert.Null(Load("main"));
        Assert.False(SaveFiles.RestoreBackup(SaveFile));
        Save("main", 1);
        // As a double this sum is 0.30000000000000004, so a writer that rounded to fifteen digits
        // would return 0.3 and fail the comparison below, which allows no tolerance.
        Save("other", 0.1 + 0.2);
        // Saving under a key a second time replaces its value, 1, and must leave the entry of the
        // other key alone.
        Save("main", 1.2345678901234567e300);

        Assert.Null(Load("third"));
        Assert.Equal(1.2345678901234567e300, Load("main"));
        Assert.Equal(0.1 + 0.2, Load("other"));
    }

    /// <summary>
    /// The last three texts are valid JSON of the wrong shape, so checking the syntax alone would
    /// not find them; they must be treated like the text that is cut off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"main": {"Coins": 1""")]
    [InlineData("[]")]
    [InlineData("""{"main": null}""")]
    [InlineData("""{"main": {"Coins": "many"}}""")]
    public void A_damaged_save_is_kept_aside_and_its_backup_restores_it(string damage)
    {
        Save("main", 7);
        File.WriteAllText(PathOf(SaveFile), damage);

        Assert.Null(Load("main"));
        // The refusal matters: a backup taken now would copy the damage over the only good
        // version, and the restore on the next line would have nothing to bring back.
        Assert.False(SaveFiles.CreateBackup(SaveFile));
        Assert.True(SaveFiles.RestoreBackup(SaveFile));

        Assert.Equal(7, Load("main"));
        // Restoring moves the damaged text aside unchanged before the good copy takes its place.
        Assert.Equal(damage, File.ReadAllText(PathOf(SaveFile + ".damaged")));
    }

    [Fact]
    public void A_damaged_backup_never_replaces_a_file_and_later_damage_never_replaces_the_first()
    {
        Save("main", 7);
        foreach (var damage in new[] { "first", "second" })
        {
            // The first round moves "first" to .bak.damaged. The second finds that name taken and
            // must leave it as it is, since the earliest damage is the copy worth keeping.
            File.WriteAllText(PathOf(SaveFile + ".bak"), damage);
            Assert.False(SaveFiles.RestoreBackup(SaveFile));
        }

        // Each refused restore must also leave the main file untouched.
        Assert.Equal(7, Load("main"));
        Assert.Equal("first", File.ReadAllText(PathOf(SaveFile + ".bak.damaged")));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("endless link")]
    [InlineData("link to nothing")]
    [InlineData("link loop")]
    public void What_is_not_a_regular_file_of_a_sane_size_is_damaged_kept_aside_and_the_backups_restore_it(string what)
    {
        Save("main", 7);
        StoredSettings.SetInt("music", 1);
        Assert.True(StoredSettings.Flush());
        Planted.Instead(PathOf(SaveFile), what);
        Planted.Instead(PathOf("settings.json"), what);
        // Without a restart the value set above could still be in memory, and the next assertion
        // would prove nothing about the planted file.
        StartAgain();

        Assert.Equal(1, StoredSettings.GetInt("music"));
        // The counter only grows, whether or not memory is collected, so the difference is what
        // Load allocated on this thread, including buffers already dropped.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(Load("main"));
        // An endless device is read no further than any file of the game could be long.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4 * Disk.SaneSize);
        Assert.True(SaveFiles.RestoreBackup(SaveFile));
        Assert.Equal(7, Load("main"));
        // In a backup's place, it is moved aside when the backup is written.
        Planted.Instead(PathOf(SaveFile + ".bak"), what);
        // The helper returns true only if CreateBackup succeeded too, so this covers the write to
        // the planted backup place.
        Assert.True(Save("main", 8));
        Assert.Equal(File.ReadAllText(PathOf(SaveFile)), File.ReadAllText(PathOf(SaveFile + ".bak")));
        // Disk.Inspect tells what kind of thing lies there, where File.Exists would answer false
        // for a folder.
        Assert.All([SaveFile, SaveFile + ".bak", "settings.json"], file => Assert.NotEqual(Disk.Kind.Missing, Disk.Inspect(PathOf(file + ".damaged")).Kind));
        // A planted folder holds a file named inside, which shows that the folder was moved whole
        // and not emptied or made anew.
        if (what == "folder")
            Assert.Equal("kept", File.ReadAllText(PathOf(SaveFile + ".damaged/inside")));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void What_is_not_a_file_is_moved_aside_though_every_damaged_place_beside_it_holds_a_folder(string what)
    {
        Save("main", 7);
        // With these five names occupied, the next in the series is .damaged.6, which is where the
        // planted thing is looked for below.
        string[] taken = [".damaged", ".damaged.2", ".damaged.3", ".damaged.4", ".damaged.5"];
        foreach (var place in taken)
            Planted.Instead(PathOf(SaveFile + place), "folder");
        Planted.Instead(PathOf(SaveFile), what);
        StartAgain();

        Assert.Null(Load("main"));
        Assert.True(SaveFiles.RestoreBackup(SaveFile));
        Assert.Equal(7, Load("main"));
        Assert.True(Save("main", 8));
        Assert.Equal(8, Load("main"));
        Assert.Equal(what == "folder" ? Disk.Kind.Directory : Disk.Kind.Special, Disk.Inspect(PathOf(SaveFile + ".damaged.6")).Kind);
        // The folders already there must be neither replaced nor used as a destination to move
        // things into.
        Assert.All(taken, place => Assert.Equal("kept", File.ReadAllText(PathOf(SaveFile + place + "/inside"))));
    }

    [Fact]
    public void Nothing_planted_under_a_temporary_name_a_log_or_a_folder_is_written_through()
    {
        // This folder lies outside the data folder, so anything that changes in it was written
        // through a link. It needs its own deletion in the finally block for the same reason.
        var outside = Directory.CreateTempSubdirectory("veltrani-outside-").FullName;
        var precious = Path.Combine(outside, "precious");
        File.WriteAllText(precious, "mine");
        try
        {
            File.CreateSymbolicLink(PathOf(SaveFile + ".tmp"), precious);
            // A hard link is just another name for the same file and does not show as a link, so
            // writing in place would change the precious file too. Both sorts are planted for that
            // reason.
            Planted.HardLink(PathOf(SaveFile + ".bak.tmp"), precious);
            File.CreateSymbolicLink(PathOf("game.log"), precious);
            Planted.HardLink(PathOf("events.log"), precious);
            File.CreateSymbolicLink(PathOf("lines.jsonl"), precious);
            File.CreateSymbolicLink(PathOf("providers"), outside);
            // A record past its bound behind the linked folder, whose older copy a rename there would replace.
            File.WriteAllText(Path.Combine(outside, "full.jsonl"), "{}\n{}\n");
            File.WriteAllText(Path.Combine(outside, "full.jsonl.1"), "mine");

            Assert.True(Save("main", 7));
            Log.Warning("written here");
            Assert.True(new LineFile("events.log").Append("a line"));
            new Veltrani.Providers.RecordedLines("lines.jsonl").Append(writer => writer.WriteString("a", "line"));
            // The file holds 6 bytes, and a line such as {"a":"line"} adds at least 12, which
            // exceeds the bound of 8 and calls for the older lines to be moved away.
            new Veltrani.Providers.RecordedLines("providers/full.jsonl", maxBytes: 8).Append(writer => writer.WriteString("a", "line"));
            // A link in a file's own place is replaced and the write goes on, but a linked folder
            // on the way makes the write fail.
            Assert.False(new DataFile("providers/record.json").Write([1]));

            Assert.Equal("mine", File.ReadAllText(precious));
            // The exact list shows that no record, temporary file or further copy appeared behind
            // the linked folder.
            Assert.Equal(["full.jsonl", "full.jsonl.1", "precious"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName).Order());
            Assert.Equal(("{}\n{}\n", "mine"), (File.ReadAllText(Path.Combine(outside, "full.jsonl")), File.ReadAllText(Path.Combine(outside, "full.jsonl.1"))));
            Assert.Equal(7, Load("main"));
            Assert.Contains("written here", File.ReadAllText(PathOf("game.log")));
            // The old content "mine" is missing here, so the log began as a fresh file instead of
            // continuing the linked one.
            Assert.Equal(["a line"], File.ReadAllLines(PathOf("events.log")));
            Assert.Contains("providers is not a folder but a link", Host.Logged.Last(entry => entry.Level == LogLevel.Error).Message);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData("link")]
    [InlineData("hard link")]
    [InlineData("pipe")]
    public void A_lock_that_is_not_a_plain_file_of_its_own_is_refused_in_one_line(string what)
    {
        var folder = Directory.CreateDirectory(PathOf("new/folder")).FullName;
        File.WriteAllText(PathOf("precious"), "mine");
        switch (what)
        {
            // The target does not exist, so opening the lock through the link would create it; its
            // absence is checked at the end.
            case "link": File.CreateSymbolicLink(Path.Combine(folder, ".lock"), PathOf("elsewhere")); break;
            case "hard link": Planted.HardLink(Path.Combine(folder, ".lock"), PathOf("precious")); break;
            default: Planted.Instead(Path.Combine(folder, ".lock"), what); break;
        }

        // A lock that cannot be used throws, since null already means that another copy holds the
        // folder.
        var refused = Assert.Throws<IOException>(() => DataFolderLock.TryAcquire(folder));

        Assert.Contains("is not a plain file", refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
        Assert.False(File.Exists(PathOf("elsewhere")));
    }

    [Fact]
    public void A_write_that_was_cut_off_leaves_the_last_good_file_and_does_not_hinder_the_next()
    {
        Save("main", 7);
        // The leftover is longer than the next save. If that write reused the file without
        // truncating it, the spaces and the comma would trail the new JSON and spoil it.
        File.WriteAllText(PathOf(SaveFile + ".tmp"), """{"main": {"Coins": 8""" + new string(' ', 100) + ",");
        StartAgain();

        // The answer is 7 and not 8: a temporary file is never taken for the save, however far it
        // got.
        Assert.Equal(7, Load("main"));
        Assert.True(Save("main", 9));
        Assert.Equal(9, Load("main"));
    }

    [Fact]
    public void A_write_that_fails_says_so_and_leaves_the_last_good_file()
    {
        Save("main", 7);

        // The JSON serialiser refuses NaN by default. Save must turn that into false, and the
        // helper then skips the backup, so both files keep 7.
        Assert.False(Save("main", double.NaN));
        Directory.CreateDirectory(PathOf("folder"));
        File.WriteAllText(PathOf("folder/inside"), "");
        // The path runs through "folder/inside", which is a file, so the folder needed for this
        // save cannot be made.
        Assert.False(SaveFiles.Save("folder/inside/Purse.json", "main", new Purse(8), Shapes.Default.Purse));

        Assert.Equal(7, Load("main"));
        // One error for each of the two failed saves, and none for the good one.
        Assert.Equal(2, Host.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void Settings_keep_their_kinds_through_a_restart()
    {
        StoredSettings.SetInt("age", int.MinValue);
        StoredSettings.SetFloat("rate", 1.2f);
        // A whole number may be written without a fraction, yet it has to come back as a float.
        StoredSettings.SetFloat("cost", 560);
        StoredSettings.SetString("name", "ñ \"7\"\n");
        StoredSettings.SetString("gone", "");
        StoredSettings.Delete("gone");

        // The test calls no Flush, so getting the settings to disk is left to the engine on its
        // way out.
        Host.Quit();
        StartAgain();

        Assert.Equal(int.MinValue, StoredSettings.GetInt("age"));
        Assert.Equal((1.2f, 560f), (StoredSettings.GetFloat("rate"), StoredSettings.GetFloat("cost")));
        Assert.Equal("ñ \"7\"\n", StoredSettings.GetString("name"));
        // The stored text contains a 7, but a value of another kind is not converted: the caller's
        // default is returned.
        Assert.Equal(5, StoredSettings.GetInt("name", 5));
        Assert.False(StoredSettings.Has("gone"));
    }

    [Fact]
    public void Settings_survive_a_failed_flush_a_damaged_file_and_being_killed_while_away()
    {
        StoredSettings.SetInt("music", 1);
        // The folder is gone for a moment, as on a drive that was pulled out.
        Directory.Move(Host.DataFolder, Host.DataFolder + ".away");
        // A file in the folder's place keeps the flush from simply creating the folder again.
        File.WriteAllText(Host.DataFolder, "");
        Assert.False(StoredSettings.Flush());
        File.Delete(Host.DataFolder);
        Directory.Move(Host.DataFolder + ".away", Host.DataFolder);
        // The failed flush must not have lost the value or marked it as written, because leaving
        // is the last chance to store it before the file is damaged.
        Host.Leave();

        File.WriteAllText(PathOf("settings.json"), "{\"mus");
        StartAgain();

        // The damaged file cannot supply the 1, so it has to come from another copy kept on disk.
        Assert.Equal(1, StoredSettings.GetInt("music"));
        Assert.True(File.Exists(PathOf("settings.json.damaged")));
    }

    [Theory]
    [InlineData("", "cannot be read")]
    [InlineData("{ \"music\": 0, \"sfx\": 1", "cannot be read")]
    [InlineData("[0, 1]", "cannot be read")]
    [InlineData("{ \"music\": 0, \"sfx\": 1, \"age\": [15], \"cost\": 1e99 }", "The setting age is neither")]
    public void Settings_that_are_damaged_or_of_the_wrong_shape_keep_what_is_good_and_say_what_was_lost(string damage, string logged)
    {
        StoredSettings.SetInt("music", 0);
        StoredSettings.SetInt("sfx", 1);
        Assert.True(StoredSettings.Flush());
        File.WriteAllText(PathOf("settings.json"), damage);
        StartAgain();

        // The default passed for music is 1, unlike the stored 0, so a lost setting cannot pass
        // for a kept one.
        Assert.Equal((0, 1), (StoredSettings.GetInt("music", 1), StoredSettings.GetInt("sfx")));
        // An array is no setting, and 1e99 is beyond the range of a float (about 3.4e38); both are
        // dropped while their good neighbours stay.
        Assert.False(StoredSettings.Has("age") || StoredSettings.Has("cost"));
        Assert.Contains(Host.Logged, entry => entry.Message.Contains(logged));
        // What was dropped from a file that reads is kept as it was, since the next flush writes the file without it.
        StoredSettings.SetInt("music", 1);
        Assert.True(StoredSettings.Flush());
        // Only the last case reads as an object, so only there must .kept hold the exact text; for
        // the unreadable ones the comparison must come out false.
        Assert.Equal(logged.StartsWith("The setting", StringComparison.Ordinal), File.Exists(PathOf("settings.json.kept")) && File.ReadAllText(PathOf("settings.json.kept")) == damage);
    }

    [Fact]
    public void A_line_file_stays_within_its_bound_and_keeps_the_newest_lines_whole()
    {
        var file = new LineFile("providers/events.log", maxBytes: 200);
        // The í takes two bytes in UTF-8, so a bound counted in characters would be overrun. The
        // hundred lines come to nearly 1000 bytes, about five times the bound.
        var lines = Enumerable.Range(0, 100).Select(n => $"línea {n}").ToList();

        Assert.All(lines, line => Assert.True(file.Append(line) && new FileInfo(file.FullPath).Length <= 200));

        var kept = File.ReadAllLines(file.FullPath);
        // More than five lines must remain, which rules out emptying the file whenever it is full;
        // comparing with the end of the list then rules out gaps and cut lines.
        Assert.True(kept.Length > 5);
        Assert.Equal(lines[^kept.Length..], kept);
    }

    [Fact]
    public void A_data_folder_is_locked_by_one_copy_at_a_time()
    {
        using (var first = DataFolderLock.TryAcquire(PathOf("new/folder")))
        {
            Assert.NotNull(first);
            // Null is the answer while the first lock is held, even within the same process.
            Assert.Null(DataFolderLock.TryAcquire(PathOf("new/folder")));
        }

        // Disposing the first lock has released the folder, so whatever it left there must not
        // block the next one.
        using var next = DataFolderLock.TryAcquire(PathOf("new/folder"));
        Assert.NotNull(next);
    }

    /// <summary>
    /// Null stands for a missing file, a missing key and a damaged file alike.
    /// </summary>
    private static double? Load(string key) => SaveFiles.Load(SaveFile, key, Shapes.Default.Purse)?.Coins;

    /// <summary>
    /// The order matters: the backup is taken only after a successful save, so a failed one leaves
    /// the previous backup in place.
    /// </summary>
    private static bool Save(string key, double coins) =>
        SaveFiles.Save(SaveFile, key, new Purse(coins), Shapes.Default.Purse) && SaveFiles.CreateBackup(SaveFile);

    private sealed record Purse(double Coins);

    [JsonSerializable(typeof(Purse))]
    private sealed partial class Shapes : JsonSerializerContext;
}
