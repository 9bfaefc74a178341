using System.Text.Json.Serialization;

namespace Veltrani.Tests.Engine;

public sealed partial class StorageTests : EngineTest
{
    private const string SaveFile = "Purse.json";

    [Fact]
    public void Saved_values_come_back_exactly_each_under_its_key()
    {
        Assert.Null(Load("main"));
        Assert.False(SaveFiles.RestoreBackup(SaveFile));
        Save("main", 1);
        Save("other", 0.1 + 0.2);
        Save("main", 1.2345678901234567e300);

        Assert.Null(Load("third"));
        Assert.Equal(1.2345678901234567e300, Load("main"));
        Assert.Equal(0.1 + 0.2, Load("other"));
    }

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
        Assert.False(SaveFiles.CreateBackup(SaveFile));
        Assert.True(SaveFiles.RestoreBackup(SaveFile));

        Assert.Equal(7, Load("main"));
        Assert.Equal(damage, File.ReadAllText(PathOf(SaveFile + ".damaged")));
    }

    [Fact]
    public void A_damaged_backup_never_replaces_a_file_and_later_damage_never_replaces_the_first()
    {
        Save("main", 7);
        foreach (var damage in new[] { "first", "second" })
        {
            File.WriteAllText(PathOf(SaveFile + ".bak"), damage);
            Assert.False(SaveFiles.RestoreBackup(SaveFile));
        }

        Assert.Equal(7, Load("main"));
        Assert.Equal("first", File.ReadAllText(PathOf(SaveFile + ".bak.damaged")));
    }

    [Fact]
    public void A_write_that_was_cut_off_leaves_the_last_good_file_and_does_not_hinder_the_next()
    {
        Save("main", 7);
        File.WriteAllText(PathOf(SaveFile + ".tmp"), """{"main": {"Coins": 8""" + new string(' ', 100) + ",");
        StartAgain();

        Assert.Equal(7, Load("main"));
        Assert.True(Save("main", 9));
        Assert.Equal(9, Load("main"));
    }

    [Fact]
    public void A_write_that_fails_says_so_and_leaves_the_last_good_file()
    {
        Save("main", 7);

        Assert.False(Save("main", double.NaN));
        Directory.CreateDirectory(PathOf(SaveFile + ".tmp"));
        Assert.False(Save("main", 8));

        Assert.Equal(7, Load("main"));
        Assert.Equal(2, Host.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void Settings_keep_their_kinds_through_a_restart()
    {
        StoredSettings.SetInt("age", int.MinValue);
        StoredSettings.SetFloat("rate", 1.2f);
        StoredSettings.SetFloat("cost", 560);
        StoredSettings.SetString("name", "ñ \"7\"\n");
        StoredSettings.SetString("gone", "");
        StoredSettings.Delete("gone");

        Host.Quit();
        StartAgain();

        Assert.Equal(int.MinValue, StoredSettings.GetInt("age"));
        Assert.Equal((1.2f, 560f), (StoredSettings.GetFloat("rate"), StoredSettings.GetFloat("cost")));
        Assert.Equal("ñ \"7\"\n", StoredSettings.GetString("name"));
        Assert.Equal(5, StoredSettings.GetInt("name", 5));
        Assert.False(StoredSettings.Has("gone"));
    }

    [Fact]
    public void Settings_survive_a_failed_flush_a_damaged_file_and_being_killed_while_away()
    {
        StoredSettings.SetInt("music", 1);
        var obstacle = Directory.CreateDirectory(PathOf("settings.json.tmp"));
        Assert.False(StoredSettings.Flush());
        obstacle.Delete();
        Host.Leave();

        File.WriteAllText(PathOf("settings.json"), "{\"mus");
        StartAgain();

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

        Assert.Equal((0, 1), (StoredSettings.GetInt("music", 1), StoredSettings.GetInt("sfx")));
        Assert.False(StoredSettings.Has("age") || StoredSettings.Has("cost"));
        Assert.Contains(Host.Logged, entry => entry.Message.Contains(logged));
    }

    [Fact]
    public void A_line_file_stays_within_its_bound_and_keeps_the_newest_lines_whole()
    {
        var file = new LineFile("providers/events.log", maxBytes: 200);
        var lines = Enumerable.Range(0, 100).Select(n => $"línea {n}").ToList();

        Assert.All(lines, line => Assert.True(file.Append(line) && new FileInfo(file.FullPath).Length <= 200));

        var kept = File.ReadAllLines(file.FullPath);
        Assert.True(kept.Length > 5);
        Assert.Equal(lines[^kept.Length..], kept);
    }

    [Fact]
    public void A_data_folder_is_locked_by_one_copy_at_a_time()
    {
        using (var first = DataFolderLock.TryAcquire(PathOf("new/folder")))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(PathOf("new/folder")));
        }

        using var next = DataFolderLock.TryAcquire(PathOf("new/folder"));
        Assert.NotNull(next);
    }

    private static double? Load(string key) => SaveFiles.Load(SaveFile, key, Shapes.Default.Purse)?.Coins;

    private static bool Save(string key, double coins) =>
        SaveFiles.Save(SaveFile, key, new Purse(coins), Shapes.Default.Purse) && SaveFiles.CreateBackup(SaveFile);

    private sealed record Purse(double Coins);

    [JsonSerializable(typeof(Purse))]
    private sealed partial class Shapes : JsonSerializerContext;
}
