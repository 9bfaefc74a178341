using BC.Veltrani.Colletibles;
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Store;

namespace BC.Veltrani.Save;

/// <summary>Whether a record that has been read can be played: every list there, with no hole, and every balance a number.</summary>
internal static class PlayableRecords
{
    public static bool IsPlayable(GalaxySave save) =>
        IsWhole(save.SavedBuildingsList) && IsWhole(save.UnlockedCosmetics) && IsWhole(save.PlanetCustomizations)
        && save.PlanetCustomizations.TrueForAll(static planet => IsWhole(planet.AssignedCosmetics) && IsWhole(planet.UnlockedSkins));

    public static bool IsPlayable(EconomySave save) => double.IsFinite(save.FreeResources) && double.IsFinite(save.PremiumResources);

    public static bool IsPlayable(BuildingStoreSave save) => IsWhole(save.FreePurchasedBuildings) && IsWhole(save.PremiumPurchasedBuildings);

    public static bool IsPlayable(BuildingSpawnerSave save) => true;

    public static bool IsPlayable(CollectiblesInventorySave save) => IsWhole(save.Inventory);

    public static bool IsPlayable(ExpeditionsManagerSave save) =>
        IsWhole(save.CurrentExpeditions) && IsWhole(save.Slots) && IsWhole(save.Relationships);

    // The shapes keep nulls out of the records' own fields, but not out of their lists.
    private static bool IsWhole<T>(List<T>? list) where T : class => list != null && list.TrueForAll(static item => item is not null);
}
