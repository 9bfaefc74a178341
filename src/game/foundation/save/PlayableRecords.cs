using BC.Veltrani.Colletibles;
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Store;

namespace BC.Veltrani.Save;

/// <summary>
/// What makes a record that has been read fit to play. Mending leaves out, or sets right, the entries of its lists that
/// cannot be used and keeps the rest; a record that still is not playable (a balance or a count below zero, a number
/// that is none) is damaged as a whole.
/// </summary>
internal static class PlayableRecords
{
    /// <summary>The most extra capacity the collector can be given: more than its top level holds.</summary>
    public static readonly TimeSpan LongestExtraCollectorTime = TimeSpan.FromDays(1);

    /// <returns>False when anything was left out or set right.</returns>
    public static bool Mend(GalaxySave save)
    {
        var whole = KeepWhole(save.SavedBuildingsList) & KeepWhole(save.UnlockedCosmetics) & KeepWhole(save.PlanetCustomizations);
        foreach (var planet in save.PlanetCustomizations)
            whole &= KeepWhole(planet.AssignedCosmetics) & KeepWhole(planet.UnlockedSkins);
        return whole;
    }

    public static bool IsPlayable(GalaxySave save) => save.LastBuildingCount >= 0;

    public static bool Mend(EconomySave save) => true;

    public static bool IsPlayable(EconomySave save) =>
        IsBalance(save.FreeResources) && IsBalance(save.PremiumResources)
        && save.OfflineCollectorExtraTime >= TimeSpan.Zero && save.OfflineCollectorExtraTime <= LongestExtraCollectorTime;

    /// <summary>A count of purchases below zero is taken for none, so that the item stays on sale.</summary>
    public static bool Mend(BuildingStoreSave save)
    {
        var whole = KeepWhole(save.FreePurchasedBuildings) & KeepWhole(save.PremiumPurchasedBuildings);
        foreach (var list in (List<StoreItemSave>[])[save.FreePurchasedBuildings, save.PremiumPurchasedBuildings])
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is not { Amount: < 0 } item)
                    continue;
                list[i] = new StoreItemSave(item.Id, 0, item.Unlocked, item.Seen);
                whole = false;
            }
        }

        return whole;
    }

    public static bool IsPlayable(BuildingStoreSave save) => true;

    public static bool Mend(BuildingSpawnerSave save) => true;

    public static bool IsPlayable(BuildingSpawnerSave save) => true;

    public static bool Mend(CollectiblesInventorySave save) =>
        KeepWhole(save.Inventory) & save.Inventory.RemoveAll(static entry => entry is not { Id.Length: > 0, Amount: >= 0 }) == 0;

    public static bool IsPlayable(CollectiblesInventorySave save) => true;

    public static bool Mend(ExpeditionsManagerSave save) =>
        KeepWhole(save.CurrentExpeditions) & KeepWhole(save.Slots) & KeepWhole(save.Relationships);

    public static bool IsPlayable(ExpeditionsManagerSave save) => true;

    private static bool IsBalance(double amount) => double.IsFinite(amount) && amount >= 0;

    // The shapes keep nulls out of the records' own fields, but not out of their lists.
    private static bool KeepWhole<T>(List<T> list) where T : class => list.RemoveAll(static item => item is null) == 0;
}
