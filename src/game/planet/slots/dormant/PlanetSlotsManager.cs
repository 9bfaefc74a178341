using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Galaxies;

/// <summary>The rings of a planet: ring 0 holds its ground buildings, the rings from 1 on its orbital ones.</summary>
public sealed class PlanetSlotsManager : Component
{
    public const int Terrestial = 0;

    internal List<SlotRing> planetSlots = [];

    /// <summary>True while the ground ring has an empty slot.</summary>
    public bool AreTerrestrialSlotsEmpty => planetSlots.Count > Terrestial && planetSlots[Terrestial].AreEmptySlots;

    /// <summary>True while some orbital ring has an empty slot.</summary>
    public bool AreOrbitalSlotsEmpty => FirstOrbitalRingWithRoom() != null;

    public bool IsSlotAvailableForThisBuilding(BuildingData data) =>
        data.type == BuildingType.Orbital ? AreOrbitalSlotsEmpty : AreTerrestrialSlotsEmpty;

    public int GetEmptyTerrestealSlotsCount() => planetSlots.Count > Terrestial ? planetSlots[Terrestial].EmptySlotsCount : 0;

    public EntitySlot? GetSlotById(int id)
    {
        foreach (var ring in planetSlots)
        {
            if (ring.GetSlotById(id) is { } slot)
                return slot;
        }

        return null;
    }

    /// <summary>Into the first empty slot of its kind of ring; with none nothing happens.</summary>
    public void AddBuilding(Building building)
    {
        if (building.Type == BuildingType.Orbital)
            SetOrbitalBuilding(building);
        else
            SetTerrestialBuilding(building);
    }

    public void SetTerrestialBuilding(Building building)
    {
        if (planetSlots.Count > Terrestial)
            planetSlots[Terrestial].SetAttachable(building);
    }

    public void SetOrbitalBuilding(Building building) => FirstOrbitalRingWithRoom()?.SetAttachable(building);

    private SlotRing? FirstOrbitalRingWithRoom() => planetSlots.Skip(Terrestial + 1).FirstOrDefault(static ring => ring.AreEmptySlots);
}
