/*
 * Starts games on data folders with damaged or unplaceable records and checks both what is played
 * and what stays on disk. Two outcomes differ: a file that cannot be fully read is copied to
 * ".damaged", while one that reads well but names unknown things is copied to ".kept". Each test
 * plants its files before the start and compares the copies with the planted text.
 */
using Veltrani.Tests.Engine;
using Veltrani.Tools;

namespace Veltrani.Tests.Play;

/// <summary>A player's folder that holds what this version cannot read or place: nothing of worth is lost or rewritten away.</summary>
public sealed class DataFolderTests
{
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("endless link")]
    public void A_galaxy_file_that_is_no_file_is_damaged_and_the_time_away_is_credited_over_the_critters_of_its_backup(string what)
    {
        using var game = TestGame.Returning(critters: [0, 0, 1]);
        game.Wait(5);
        var earned = game.SoftCurrency;
        game.Host.Quit();
        // Planted after quitting, when the game has written its last save, so the next start is
        // the first to meet it. The backup still holds the three critters.
        Planted.Instead(game.PathOf("GalaxySave.json"), what);
        game.AdvanceClock(TimeSpan.FromMinutes(10));

        game.Start();

        Assert.Equal([0, 0, 1], game.Levels());
        var perSecond = game.Economy.CurrentProductionPerSecond;
        // Ten minutes away are worth 600 s of production; the upper bound leaves five seconds for
        // what is earned during the start.
        Assert.InRange(game.SoftCurrency, earned + perSecond * 600, earned + perSecond * (600 + 5));
        Assert.Contains(game.Host.Logged, entry => entry.Message == "GalaxySave.json was restored from its backup");
    }

    [Fact]
    public void Entries_that_cannot_be_read_are_left_out_and_the_rest_is_played_even_without_a_backup()
    {
        using var game = TestGame.Returning(prepare: game => File.WriteAllText(game.PathOf("GalaxySave.json"), Damaged));

        // Ids 0 and 1 survive. The null, the entry with the text "one" as its id, the 7 and the
        // empty list between them are skipped one by one.
        Assert.Equal([0, 1], game.Levels());
        Assert.Equal(Damaged, File.ReadAllText(game.PathOf("GalaxySave.json.damaged")));
        Assert.Contains(game.Host.Logged, entry => entry.Message == "The record main of GalaxySave.json is played without the entries that it could not use");
    }

    [Fact]
    public void What_this_version_cannot_place_is_kept_once_beside_the_files_that_are_written_without_it()
    {
        using var game = new TestGame();
        game.WriteSettings(new() { ["settingsLanguage"] = "English", ["coreLoop"] = "finished" });
        File.WriteAllText(game.PathOf("GalaxySave.json"), Unplaceable);
        // The backup carries the same text, so falling back to it would not get rid of the
        // entries.
        File.WriteAllText(game.PathOf("GalaxySave.json.bak"), Unplaceable);

        game.StartAtOnce();
        // A second start must not add another copy: the search for "*.kept*" below expects a
        // single file.
        game.StartAtOnce();
        game.Leave();

        Assert.Equal([0], game.Levels());
        Assert.Equal([game.PathOf("GalaxySave.json.kept")], Directory.GetFiles(game.Host.DataFolder, "*.kept*"));
        Assert.Equal(Unplaceable, File.ReadAllText(game.PathOf("GalaxySave.json.kept")));
        // The id 99 has to be gone from the backup too, which shows that the backup was rewritten
        // from what could be placed.
        Assert.DoesNotContain("99", File.ReadAllText(game.PathOf("GalaxySave.json.bak")));
        Assert.Contains(game.Host.Logged, entry => entry.Message.EndsWith("the file is kept as GalaxySave.json.kept", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ExpeditionsSave", """{ "main": { "Slots": [{ "Id": "ExpeditionSlot_00", "IsUnlocked": true }, { "Id": "ExpeditionSlot_07", "IsUnlocked": true }] } }""")]
    [InlineData("BuildingStore", """{ "main": { "FreePurchasedBuildings": [{ "Id": "0", "Amount": 2, "Unlocked": true, "Seen": true }, { "Id": "zero", "Amount": 1, "Unlocked": true, "Seen": true }] } }""")]
    [InlineData("CollectiblesSave", """{ "main": { "Inventory": [{ "Id": "shell", "Amount": 1 }, { "Id": "shell", "Amount": 4 }] } }""")]
    public void What_the_other_records_cannot_place_is_kept_beside_them_too(string file, string record)
    {
        using var game = TestGame.Returning(critters: [0], prepare: game => File.WriteAllText(game.PathOf(file + ".json"), record));
        // Leaving makes the game write its records, so the file itself changes while the copy
        // keeps the planted text.
        game.Leave();

        Assert.Equal(record, File.ReadAllText(game.PathOf(file + ".json.kept")));
        Assert.NotEqual(record, File.ReadAllText(game.PathOf(file + ".json")));
    }

    private const string Damaged = """
        { "main": { "SavedBuildingsList": [
            { "Id": 0, "SlotId": 0, "IsActive": true }, null, { "Id": "one", "SlotId": 1 }, 7, [],
            { "Id": 1, "SlotId": 1, "IsActive": true } ],
          "UnlockedCosmetics": [null, 3], "PlanetCustomizations": null } }
        """;

    /// <summary>
    /// Critter 0 in slot 0 can be placed; the other two entries fail for different reasons, one by
    /// its id 99 and one by its slot 40.
    /// </summary>
    private const string Unplaceable = """
        { "main": { "SavedBuildingsList": [
            { "Id": 0, "SlotId": 0, "IsActive": true }, { "Id": 99, "SlotId": 1, "IsActive": true },
            { "Id": 1, "SlotId": 40, "IsActive": true } ] } }
        """;
}
