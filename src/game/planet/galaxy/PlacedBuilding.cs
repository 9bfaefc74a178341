namespace BC.Veltrani.Galaxies;

/// <summary>A snapshot of a building in its slot.</summary>
public sealed record PlacedBuilding(int BuildingId, int SlotId, bool IsActive);
