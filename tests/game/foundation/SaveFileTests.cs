/*
 * Tests SaveLoadController against real files: defaults, exact round trips, recovery from backups,
 * salvage of damaged records and requests for records not held. Saves builds a controller whose
 * load events write each record as JSON into Handed, LoadAll reads the files and asks for the main
 * records, and SaveProgress stores a known set. Tests compare Handed before and after StartAgain,
 * which stands for a new run over the same data folder. Because Handed is shared and overwritten,
 * a snapshot must be taken before further loading.
 */
using System.Text.Json;
using BC.Veltrani.Colletibles;
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Save;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Store;
using Brindlecove.Veltrani.Types;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Foundation;

public sealed class SaveFileTests : EngineTest
{
    /// <summary>
    /// The id under which the records are stored inside each file; one file can hold records for
    /// several ids.
    /// </summary>
    private const string Galaxy = "main";

    /// <summary>
    /// File names without extension, which are also the keys of Handed. The .json, .json.bak and
    /// .json.damaged names are built from them.
    /// </summary>
    private static readonly string[] Files =
        ["GalaxySave", "EconomySave", "BuildingStore", "BuildingSpawnerSave", "CollectiblesSave", "ExpeditionsSave"];

    private readonly GalaxyState _state = new();

    public SaveFileTests() => _state.AssignGalaxyData(GalaxyContent.Load());

    /// <summary>The records last handed out, as their files would hold them.</summary>
    private Dictionary<string, string> Handed { get; } = [];

    [Fact]
    public void A_new_game_starts_from_default_records_and_what_it_saves_comes_back_exactly()
    {
        // Leaves one file present but with empty lists, which must be filled like a missing one.
        // That is why five of the six files, and not six, report that no backup was found.
        File.WriteAllText(PathOf("BuildingStore.json"), """{ "main": { "FreePurchasedBuildings": [], "PremiumPurchasedBuildings": [] } }""");
        LoadAll(Saves());

        Assert.Equal(5, Host.Logged.Count(entry => entry is { Level: LogLevel.Error, Message: "No backup found" }));
        Assert.Contains("\"FreeResources\":5000", Handed["EconomySave"]);
        Assert.Contains("\"SavedBuildingsList\":[]", Handed["GalaxySave"]);
        var store = JsonSerializer.Deserialize(Handed["BuildingStore"], SaveJson.Default.BuildingStoreSave)!;
        // The empty store becomes 30 items with ids "0" to "29", of which only "0" is unlocked,
        // and the premium list must match the free one exactly.
        Assert.Equal(Enumerable.Range(0, 30).Select(id => $"{id}"), store.FreePurchasedBuildings.Select(item => item.Id));
        Assert.Equal(["0"], store.FreePurchasedBuildings.Where(item => item.Unlocked).Select(item => item.Id));
        Assert.Equivalent(store.FreePurchasedBuildings, store.PremiumPurchasedBuildings, strict: true);

        var saved = SaveProgress(Saves());
        // The copy has to be taken here. The handlers in Saves ignore the id, so asking for the
        // "elsewhere" record below replaces the main collectibles in Handed.
        var expected = Handed.ToDictionary();
        saved.SaveCollectibles("elsewhere", new CollectiblesInventorySave([new("comet", 1)]));
        saved.OnLoadCollectibles += (id, record) => Heard.Add($"{id}: {Json(record)}");
        saved.GetCollectiblesSave("elsewhere");
        AssertHeard("""elsewhere: {"Inventory":[{"Id":"comet","Amount":1}]}""");
        StartAgain();
        // Emptied so that the comparison can succeed only with records handed out by the new
        // controller.
        Handed.Clear();
        LoadAll(Saves());

        Assert.Equal(expected, Handed);
        Assert.Contains("comet", File.ReadAllText(PathOf("CollectiblesSave.json")));
        // Fixes the stored form of times, which later runs must still be able to read: an ISO 8601
        // date in UTC, and 90 minutes as 01:30:00.
        var economy = JsonDocument.Parse(File.ReadAllText(PathOf("EconomySave.json"))).RootElement.GetProperty(Galaxy);
        Assert.Equal(("2030-03-01T12:00:00Z", "01:30:00"),
            (economy.GetProperty("LastSaveTimestamp").GetString(), economy.GetProperty("OfflineCollectorExtraTime").GetString()));
        Assert.All(Files, file => Assert.Equal(File.ReadAllText(PathOf(file + ".json")), File.ReadAllText(PathOf(file + ".json.bak"))));
    }

    /// <summary>
    /// The rows go from unreadable text, through JSON of the wrong shape, to well-formed records
    /// with impossible values. The span 10675199.02:48:05 fits in a TimeSpan but lies less than
    /// half a second below its maximum, so hardly anything could be added to it; it counts as
    /// damage too, as do negative amounts, counts and spans.
    /// </summary>
    [Theory]
    [InlineData("GalaxySave", "")]
    [InlineData("GalaxySave", """{ "main": { "SavedBuildingsList": [{ "Id": 3""")]
    [InlineData("GalaxySave", "[]")]
    [InlineData("GalaxySave", """{ "main": null }""")]
    [InlineData("GalaxySave", """{ "main": { "SavedBuildingsList": null } }""")]
    [InlineData("GalaxySave", """{ "main": { "SavedBuildingsList": [null] } }""")]
    [InlineData("GalaxySave", """{ "main": { "SavedBuildingsList": "many" } }""")]
    [InlineData("EconomySave", """{ "main": { "FreeResources": 1e999 } }""")]
    [InlineData("BuildingStore", """{ "main": { "FreePurchasedBuildings": [{ "Id": null }] } }""")]
    [InlineData("CollectiblesSave", """{ "main": { "Inventory": null } }""")]
    [InlineData("ExpeditionsSave", """{ "main": { "Slots": [null] } }""")]
    [InlineData("EconomySave", """{ "main": { "FreeResources": -1 } }""")]
    [InlineData("EconomySave", """{ "main": { "FreeResources": 1, "PremiumResources": -0.5 } }""")]
    [InlineData("EconomySave", """{ "main": { "FreeResources": 1, "OfflineCollectorExtraTime": "-00:00:01" } }""")]
    [InlineData("EconomySave", """{ "main": { "FreeResources": 1, "OfflineCollectorExtraTime": "10675199.02:48:05" } }""")]
    [InlineData("GalaxySave", """{ "main": { "SavedBuildingsList": [], "LastBuildingCount": -2 } }""")]
    [InlineData("BuildingStore", """{ "main": { "FreePurchasedBuildings": [{ "Id": "0", "Amount": -3, "Unlocked": true, "Seen": true }] } }""")]
    public void A_damaged_file_is_kept_aside_its_backup_is_played_and_the_other_files_are_untouched(string file, string damage)
    {
        LoadAll(Saves());
        SaveProgress(Saves());
        var expected = Handed.ToDictionary();
        // Only the main file is overwritten; its backup still holds what SaveProgress wrote, so
        // the snapshot stays the right answer for all six records.
        File.WriteAllText(PathOf(file + ".json"), damage);
        StartAgain();

        LoadAll(Saves());

        Assert.Equal(expected, Handed);
        Assert.Equal(damage, File.ReadAllText(PathOf(file + ".json.damaged")));
        Assert.Contains(Host.Logged, entry => entry.Message == $"{file}.json was restored from its backup");
        // Exactly one file set aside in the whole folder shows that the other five were not taken
        // for damaged.
        Assert.Single(Directory.GetFiles(Host.DataFolder, "*.damaged*"));
    }

    /// <summary>
    /// The first row cannot be parsed at all; the second parses, but its only entry is null, so
    /// there is nothing to rescue.
    /// </summary>
    [Theory]
    [InlineData("{ \"main\": ")]
    [InlineData("""{ "main": { "SavedBuildingsList": [null] } }""")]
    public void A_file_whose_backup_is_damaged_too_is_kept_aside_and_the_game_starts_anew(string damage)
    {
        File.WriteAllText(PathOf("GalaxySave.json"), damage);
        File.WriteAllText(PathOf("GalaxySave.json.bak"), damage);
        var saves = Saves();

        LoadAll(saves);
        // Saving after the failed load must replace the damaged backup with a usable one. Handed
        // still shows the empty list afterwards, because it holds what was loaded and not what was
        // saved.
        saves.SaveGalaxy(Galaxy, new GalaxySave { SavedBuildingsList = [new(0, 2, isActive: false)] });

        Assert.Contains("\"SavedBuildingsList\":[]", Handed["GalaxySave"]);
        // The pattern matches copies set aside from the main file and from its backup. At least
        // one must exist, and those found must hold the damaged text unchanged.
        var keptAside = Directory.GetFiles(Host.DataFolder, "GalaxySave.json*.damaged*").Select(File.ReadAllText);
        Assert.All(keptAside, kept => Assert.Equal(damage, kept));
        Assert.NotEmpty(keptAside);
        // The blank after the colon is there because the file is written indented, unlike the
        // compact text in Handed.
        Assert.Contains("\"SlotId\": 2", File.ReadAllText(PathOf("GalaxySave.json.bak")));
    }

    /// <summary>
    /// With no backup, the readable part of a record is kept. List entries that are null or of the
    /// wrong type are dropped, and an unusable optional field takes its default:
    /// "IsGalaxyCompleted": "yes" becomes false while LastBuildingCount stays 2. A negative amount
    /// is treated by kind: a store item stays with amount 0, a collectible is dropped. Continued
    /// raw strings begin with a blank because a quote straight after the opening quotes would be
    /// read as part of them.
    /// </summary>
    [Theory]
    [InlineData("GalaxySave", """{ "main": { "SavedBuildingsList": [null, { "Id": 3, "SlotId": 5, "IsActive": true }, { "Id": "3" }, 4], """ +
        """ "UnlockedCosmetics": ["hat", 5, null], "PlanetCustomizations": [{ "Id": "meadow", "AssignedCosmetics": [null, "cap"] }, 1] } }""",
        "{'Version':'1.0.0','SavedBuildingsList':[{'Id':3,'IsActive':true,'SlotId':5}],'UnlockedCosmetics':['hat']," +
        "'PlanetCustomizations':[{'Id':'meadow','SelectedSkinId':'','AssignedCosmetics':['cap'],'UnlockedSkins':[]}]," +
        "'IsGalaxyCompleted':false,'BuildingSpawnTimeLevel':0,'FirstCritterLevel':0,'LastBuildingCount':0}")]
    [InlineData("GalaxySave", """{ "main": { "SavedBuildingsList": [{ "Id": 3, "SlotId": 5, "IsActive": true }], "UnlockedCosmetics": null, """ +
        """ "IsGalaxyCompleted": "yes", "LastBuildingCount": 2 } }""",
        "{'Version':'1.0.0','SavedBuildingsList':[{'Id':3,'IsActive':true,'SlotId':5}],'UnlockedCosmetics':[]," +
        "'PlanetCustomizations':[],'IsGalaxyCompleted':false,'BuildingSpawnTimeLevel':0,'FirstCritterLevel':0,'LastBuildingCount':2}")]
    [InlineData("BuildingStore", """{ "main": { "FreePurchasedBuildings": [{ "Id": "0", "Amount": 4, "Unlocked": true, "Seen": true }, null, { "Id": 1 }], """ +
        """ "PremiumPurchasedBuildings": [{ "Id": "0", "Amount": -1, "Unlocked": true, "Seen": true }] } }""",
        "{'Version':'1.0.0','FreePurchasedBuildings':[{'Id':'0','Amount':4,'Unlocked':true,'Seen':true}]," +
        "'PremiumPurchasedBuildings':[{'Id':'0','Amount':0,'Unlocked':true,'Seen':true}]}")]
    [InlineData("CollectiblesSave", """{ "main": { "Inventory": [{ "Id": "shell", "Amount": 3 }, null, { "Id": "comet", "Amount": "many" }, """ +
        """ { "Id": "", "Amount": 1 }, { "Id": "star", "Amount": -1 }] } }""",
        "{'Inventory':[{'Id':'shell','Amount':3}]}")]
    [InlineData("ExpeditionsSave", """{ "main": { "CurrentExpeditions": [7], "Slots": [{ "Id": "ExpeditionSlot_00", "ExpeditionCount": 1, "IsUnlocked": true }, null], """ +
        """ "Relationships": [{ "ExpeditionId": null, "SlotId": "ExpeditionSlot_00" }] } }""",
        "{'CurrentExpeditions':[],'Slots':[{'Id':'ExpeditionSlot_00','ExpeditionCount':1,'IsUnlocked':true,'AdjustedRewardProbability':0}],'Relationships':[]}")]
    public void Without_a_backup_the_entries_of_a_list_that_cannot_be_used_are_left_out_and_the_rest_is_played(string file, string damage, string played)
    {
        File.WriteAllText(PathOf(file + ".json"), damage);

        LoadAll(Saves());

        // The expected text is written with single quotes for legibility and turned into JSON
        // here, so no value in the rows may contain an apostrophe.
        Assert.Equal(played.Replace('\'', '"'), Handed[file]);
        Assert.Equal(damage, File.ReadAllText(PathOf(file + ".json.damaged")));
        Assert.Contains(Host.Logged, entry => entry.Message == $"The record main of {file}.json is played without the entries that it could not use");
    }

    [Fact]
    public void A_record_that_is_not_held_is_not_handed_out_and_says_so()
    {
        var saves = Saves();
        // Loads the galaxy file alone. The first request then fails on an unknown id, the other
        // five because their files were never loaded.
        saves.LoadGalaxy();
        saves.OnLoadBuildingSpawner += (_, _) => Heard.Add("spawner");

        saves.GetGalaxySave("elsewhere");
        saves.GetEconomySave(Galaxy);
        saves.GetBuildingStoreSave(Galaxy);
        saves.GetBuildingSpawnerSave(Galaxy);
        saves.GetCollectiblesSave(Galaxy);
        saves.GetExpeditionsSave(Galaxy);

        AssertHeard();
        string[] expected =
        [
            "Galaxy save with the id elsewhere doesn't exist", "Economy save with the key mainnot found.",
            "Building Store with the key main not found.", "Building spawner save with the Id main not found.",
            "Collectibles file with id \"main\" was not found.", "Expeditions save with the id main not found.",
        ];
        // Loading the absent galaxy file logs errors of its own first, so the last six are
        // compared. Their texts must match to the letter and follow the order of the calls above.
        Assert.Equal(expected, Host.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).TakeLast(6));
    }

    /// <summary>
    /// Builds a fresh controller on the shared galaxy state. The handlers are attached before
    /// anything is loaded, since records reach the tests through these events. They keep the last
    /// record of each kind, whatever its id.
    /// </summary>
    private SaveLoadController Saves()
    {
        var saves = new SceneObject("Saves").Add(new SaveLoadController());
        saves.Initialize();
        saves.AddGalaxyState(_state);
        saves.OnLoadGalaxy += (_, record) => Handed["GalaxySave"] = Json(record);
        saves.OnLoadEconomy += (_, record) => Handed["EconomySave"] = Json(record);
        saves.OnLoadBuildingStore += (_, record) => Handed["BuildingStore"] = Json(record);
        saves.OnLoadBuildingSpawner += (_, record) => Handed["BuildingSpawnerSave"] = Json(record);
        saves.OnLoadCollectibles += (_, record) => Handed["CollectiblesSave"] = Json(record);
        saves.OnLoadExpeditions += (_, record) => Handed["ExpeditionsSave"] = Json(record);
        return saves;
    }

    /// <summary>
    /// The files are read first and the records requested afterwards: a request for a record that
    /// is not held logs an error and hands out nothing.
    /// </summary>
    private static void LoadAll(SaveLoadController saves)
    {
        saves.LoadEconomy();
        saves.LoadBuildingStore();
        saves.LoadGalaxy();
        saves.LoadCollectibles();
        saves.LoadExpeditions();
        saves.LoadBuildingSpawner();
        saves.GetGalaxySave(Galaxy);
        saves.GetEconomySave(Galaxy);
        saves.GetBuildingStoreSave(Galaxy);
        saves.GetCollectiblesSave(Galaxy);
        saves.GetExpeditionsSave(Galaxy);
        saves.GetBuildingSpawnerSave(Galaxy);
    }

    /// <summary>Saves a record of every kind, each with something of its own, and remembers it as handed out.</summary>
    private SaveLoadController SaveProgress(SaveLoadController saves)
    {
        var galaxy = new GalaxySave
        {
            SavedBuildingsList = [new(3, 5, isActive: true), new(0, 1, isActive: false)],
            PlanetCustomizations = [new("meadow", "bee", ["hat"], ["default", "bee"])],
            IsGalaxyCompleted = true,
            LastBuildingCount = 2,
            BuildingSpawnTimeLevel = 1,
        };
        // 0.1 + 0.2 is 0.30000000000000004 and the premium amount has 17 significant digits, so
        // any rounding while writing or reading would show up in the comparison.
        var economy = new EconomySave(Galaxy, "1", 0.1 + 0.2, 1.2345678901234567e300, TimeSpan.FromMinutes(90), 2, Time.UtcNow);
        var store = new BuildingStoreSave(Galaxy, "1", [new("0", 4, true, true)], [new("0", 1, true, true)]);
        // A time with a fraction of a second, so that a format cut to whole seconds would be
        // noticed.
        var spawner = new BuildingSpawnerSave(Galaxy, Time.UtcNow.AddSeconds(-7.25));
        var collectibles = new CollectiblesInventorySave([new("shell", 3)]);
        var expeditions = new ExpeditionsManagerSave(
            [new("Expedition_0_Slot_ExpeditionSlot_00", 0, Time.UtcNow.Ticks, TimeSpan.TicksPerMinute, ExpeditionStatus.Exploring)],
            [new("ExpeditionSlot_00", 1, 0.25f, isUnlocked: true)],
            [new("Expedition_0_Slot_ExpeditionSlot_00", "ExpeditionSlot_00")]);

        saves.SaveGalaxy(Galaxy, galaxy);
        saves.SaveEconomy(Galaxy, economy);
        saves.SaveBuildingStoreRecord(Galaxy, store);
        saves.SaveBuildingSpawner(Galaxy, spawner);
        saves.SaveCollectibles(Galaxy, collectibles);
        saves.SaveExpeditions(Galaxy, expeditions);
        (Handed["GalaxySave"], Handed["EconomySave"], Handed["BuildingStore"]) = (Json(galaxy), Json(economy), Json(store));
        (Handed["BuildingSpawnerSave"], Handed["CollectiblesSave"], Handed["ExpeditionsSave"]) = (Json(spawner), Json(collectibles), Json(expeditions));
        return saves;
    }

    /// <summary>
    /// One overload for each record type, so that Json(record) picks the matching serializer
    /// metadata at compile time. A new kind of record needs its own overload here, a handler in
    /// Saves and a name in Files.
    /// </summary>
    private static string Json(GalaxySave record) => JsonSerializer.Serialize(record, SaveJson.Default.GalaxySave);
    private static string Json(EconomySave record) => JsonSerializer.Serialize(record, SaveJson.Default.EconomySave);
    private static string Json(BuildingStoreSave record) => JsonSerializer.Serialize(record, SaveJson.Default.BuildingStoreSave);
    private static string Json(BuildingSpawnerSave record) => JsonSerializer.Serialize(record, SaveJson.Default.BuildingSpawnerSave);
    private static string Json(CollectiblesInventorySave record) => JsonSerializer.Serialize(record, SaveJson.Default.CollectiblesInventorySave);
    private static string Json(ExpeditionsManagerSave record) => JsonSerializer.Serialize(record, SaveJson.Default.ExpeditionsManagerSave);
}
