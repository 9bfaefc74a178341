/*
 * Keeps the progress of each registered galaxy in memory and on disk, one dictionary and one
 * SaveLoader per kind of record. Initialize must come first, since it builds the loaders, and
 * galaxies must be registered before the Load methods, which read only for those. A Get method
 * then raises the matching event with the held record, so its owner has to be listening by then.
 * The Save methods replace the held record and write it at once. The public methods are thin:
 * Read, Hand and Write do the work for all six kinds.
 */
using System.Globalization;
using BC.Veltrani.Colletibles;
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Startup;
using BC.Veltrani.Store;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Save;

/// <summary>
/// Owns the six save files: reads each into records held per galaxy, hands a galaxy's record to its owner through a
/// load event, and writes every record that an owner saves, followed by the file's backup.
/// A record handed out is the one held, and a saved record replaces it.
/// </summary>
public sealed class SaveLoadController : Component, IInitializable, IGalaxyDependant
{
    internal SaveConfiguration saveConfig = Run.Shared<SaveConfiguration>();

    /// <summary>
    /// The Load methods walk this collection, so a galaxy registered after a load has no records
    /// until the next one.
    /// </summary>
    private readonly Dictionary<string, GalaxyState> galaxyCollection = [];
    private readonly Dictionary<string, GalaxySave> galaxySaves = [];
    private readonly Dictionary<string, EconomySave> economySaves = [];
    private readonly Dictionary<string, BuildingStoreSave> buildingStoreSaves = [];
    private readonly Dictionary<string, BuildingSpawnerSave> buildingSpanwerSaves = [];
    private readonly Dictionary<string, CollectiblesInventorySave> collectiblesSaves = [];
    private readonly Dictionary<string, ExpeditionsManagerSave> expeditionsSaves = [];

    private SaveLoader<GalaxySave>? galaxySaveLoader;
    private SaveLoader<EconomySave>? economySaveLoader;
    private SaveLoader<BuildingStoreSave>? bStoreSaveLoader;
    private SaveLoader<BuildingSpawnerSave>? bsSaveLoader;
    private SaveLoader<CollectiblesInventorySave>? collectiblesSaveLoader;
    private SaveLoader<ExpeditionsManagerSave>? expeditionsSaveLoader;

    /// <summary>
    /// An event with its own accessors cannot be raised by name, so GetBuildingSpawnerSave passes
    /// this delegate to Hand instead.
    /// </summary>
    private Action<string, BuildingSpawnerSave>? onLoadBuildingSpanwer;

    // Plain events: a record is handed to those who listen at that moment.
    public event Action<string, EconomySave>? OnLoadEconomy;
    public event Action<string, BuildingStoreSave>? OnLoadBuildingStore;
    public event Action<string, GalaxySave>? OnLoadGalaxy;
    public event Action<string, CollectiblesInventorySave>? OnLoadCollectibles;
    public event Action<string, ExpeditionsManagerSave>? OnLoadExpeditions;

    public event Action<string, BuildingSpawnerSave> OnLoadBuildingSpawner
    {
        add => onLoadBuildingSpanwer += value;
        remove => onLoadBuildingSpanwer -= value;
    }

    public void Initialize()
    {
        // The record type of each loader field picks the Mend and IsPlayable overloads, so a new
        // kind of record needs its own pair in PlayableRecords.
        galaxySaveLoader = new(saveConfig.GalaxySaveName, SaveJson.Default.GalaxySave, PlayableRecords.Mend, PlayableRecords.IsPlayable);
        bStoreSaveLoader = new(saveConfig.BuildingStoreSaveName, SaveJson.Default.BuildingStoreSave, PlayableRecords.Mend, PlayableRecords.IsPlayable);
        economySaveLoader = new(saveConfig.EconomySaveName, SaveJson.Default.EconomySave, PlayableRecords.Mend, PlayableRecords.IsPlayable);
        bsSaveLoader = new(saveConfig.BuildingSpawnSaveName, SaveJson.Default.BuildingSpawnerSave, PlayableRecords.Mend, PlayableRecords.IsPlayable);
        collectiblesSaveLoader = new(saveConfig.CollectiblesSaveName, SaveJson.Default.CollectiblesInventorySave, PlayableRecords.Mend, PlayableRecords.IsPlayable);
        expeditionsSaveLoader = new(saveConfig.ExpeditionsSaveFileName, SaveJson.Default.ExpeditionsManagerSave, PlayableRecords.Mend, PlayableRecords.IsPlayable);
    }

    /// <summary>A galaxy registered again keeps its first state.</summary>
    public void AddGalaxyState(GalaxyState state) => galaxyCollection.TryAdd(state.GalaxyId, state);

    public void LoadGalaxy() => Read(galaxySaveLoader, galaxySaves);
    public void LoadEconomy() => Read(economySaveLoader, economySaves);
    /// <summary>
    /// The default items are offered to a record read from disk as well as to a new one;
    /// FillWithDefaultItems itself decides by whether both lists are empty.
    /// </summary>
    public void LoadBuildingStore() => Read(bStoreSaveLoader, buildingStoreSaves, FillWithDefaultItems);
    public void LoadBuildingSpawner() => Read(bsSaveLoader, buildingSpanwerSaves);
    public void LoadCollectibles() => Read(collectiblesSaveLoader, collectiblesSaves);
    public void LoadExpeditions() => Read(expeditionsSaveLoader, expeditionsSaves);

    /// <summary>
    /// The event is read when the call is made. With no listener it is null, and Hand then passes
    /// over the record without logging anything.
    /// </summary>
    public void GetGalaxySave(string id) =>
        Hand(galaxySaveLoader, galaxySaves, id, OnLoadGalaxy, "Galaxy save with the id " + id + " doesn't exist");

    public void GetEconomySave(string id) =>
        Hand(economySaveLoader, economySaves, id, OnLoadEconomy, "Economy save with the key " + id + "not found.");

    public void GetBuildingStoreSave(string id) =>
        Hand(bStoreSaveLoader, buildingStoreSaves, id, OnLoadBuildingStore, "Building Store with the key " + id + " not found.");

    public void GetBuildingSpawnerSave(string id) =>
        Hand(bsSaveLoader, buildingSpanwerSaves, id, onLoadBuildingSpanwer, "Building spawner save with the Id " + id + " not found.");

    public void GetCollectiblesSave(string id) =>
        Hand(collectiblesSaveLoader, collectiblesSaves, id, OnLoadCollectibles, "Collectibles file with id \"" + id + "\" was not found.");

    public void GetExpeditionsSave(string id) =>
        Hand(expeditionsSaveLoader, expeditionsSaves, id, OnLoadExpeditions, "Expeditions save with the id " + id + " not found.");

    /// <summary>
    /// The id is not checked against the registered galaxies. A record saved under another id is
    /// held and written, but the Load methods will not read it back.
    /// </summary>
    public void SaveGalaxy(string id, GalaxySave save) => Write(galaxySaveLoader, galaxySaves, id, save);
    public void SaveEconomy(string id, EconomySave save) => Write(economySaveLoader, economySaves, id, save);
    public void SaveBuildingStoreRecord(string id, BuildingStoreSave save) => Write(bStoreSaveLoader, buildingStoreSaves, id, save);
    public void SaveBuildingSpawner(string id, BuildingSpawnerSave save) => Write(bsSaveLoader, buildingSpanwerSaves, id, save);
    public void SaveCollectibles(string id, CollectiblesInventorySave save) => Write(collectiblesSaveLoader, collectiblesSaves, id, save);
    public void SaveExpeditions(string id, ExpeditionsManagerSave save) => Write(expeditionsSaveLoader, expeditionsSaves, id, save);

    /// <summary>A record that is missing, or that neither the file nor its backup holds in playable form, starts anew.</summary>
    private void Read<T>(SaveLoader<T>? loader, Dictionary<string, T> saves, Action<T, GalaxyState>? complete = null) where T : class, new()
    {
        foreach (var (id, galaxy) in galaxyCollection)
        {
            // Load has already tried the backup and any rescued record before it gives null. The
            // new record exists only in memory until its owner saves it.
            var save = Ready(loader).Load(id) ?? new T();
            complete?.Invoke(save, galaxy);
            // Loading again puts a different object here, so changes that an owner made to the
            // earlier record without saving are no longer what a Get method hands out.
            saves[id] = save;
        }
    }

    /// <summary>Keeps the file as it stands when the record's owner could not place all that it held.</summary>
    private static void Hand<T>(SaveLoader<T>? loader, Dictionary<string, T> saves, string id, Action<string, T>? loaded, string missing)
        where T : class
    {
        // An id is missing when its galaxy was not registered before the load, or when neither a
        // load nor a save has run for it. The event is not raised, so the owner hears nothing.
        if (!saves.TryGetValue(id, out var save))
        {
            Log.Error(missing);
            return;
        }

        // Listeners run to their end inside this call, so a HeldUnplaced that the owner sets while
        // placing the record is already visible to the check below.
        loaded?.Invoke(id, save);
        if (save is not IHoldsUnplaced { HeldUnplaced: true } held)
            return;
        // Cleared before the copy is made, so handing out the same record again makes another copy
        // only if its owner reports unplaced content again.
        held.HeldUnplaced = false;
        Ready(loader).KeepCopy(id);
    }

    private static void Write<T>(SaveLoader<T>? loader, Dictionary<string, T> saves, string id, T save) where T : class
    {
        // The memory is updated before the disk. If the write fails, the next Get still hands out
        // the new record, while the file and its backup keep the old one.
        saves[id] = save;
        Ready(loader).Save(id, save);
    }

    /// <summary>
    /// Turns a call made before Initialize into a clear error. Read asks for the loader only inside
    /// its loop, so a load with no galaxies registered passes without it.
    /// </summary>
    private static SaveLoader<T> Ready<T>(SaveLoader<T>? loader) where T : class =>
        loader ?? throw new InvalidOperationException("The save files are used before the controller is initialized.");

    /// <summary>A store that lists nothing lists every building once for each currency, with only the first one unlocked.</summary>
    private static void FillWithDefaultItems(BuildingStoreSave save, GalaxyState galaxy)
    {
        // One entry in either list is enough to leave both as they are, so a store with only
        // premium items is not given free ones.
        if (save.FreePurchasedBuildings.Count > 0 || save.PremiumPurchasedBuildings.Count > 0)
            return;
        foreach (var building in galaxy.GalaxyData.BuildingsData)
        {
            // The invariant culture keeps the stored id, and the comparison with "0", independent
            // of the device's language.
            var id = building.Id.ToString(CultureInfo.InvariantCulture);
            // Buildings 0, 1 and 2 give three items in each list, all with amount 0 and unseen,
            // and only "0" unlocked. The unlock goes by id and not by position. Each list gets its
            // own object, so the two currencies count apart.
            save.FreePurchasedBuildings.Add(new StoreItemSave(id, 0, id == "0", false));
            save.PremiumPurchasedBuildings.Add(new StoreItemSave(id, 0, id == "0", false));
        }
    }
}
