using System.Text.Json.Serialization;
using BC.Veltrani.Save;

namespace BC.Veltrani.Galaxies;

/// <summary>A galaxy's saved planets. A new one is a new game's: no buildings, and every system at its first level.</summary>
public sealed class GalaxySave : IHoldsUnplaced
{
    public GalaxySave() { }

    public GalaxySave(
        string id, string version, List<BuildingSave> buildings, List<string> unlockedCosmetics, List<PlanetCustomizationSave> planets,
        bool isCompleted, int finalBuildingsCount, int buildingSpawnTimeLevel, int firstCritterLevel)
    {
        Version = version;
        SavedBuildingsList = buildings;
        UnlockedCosmetics = unlockedCosmetics;
        PlanetCustomizations = planets;
        IsGalaxyCompleted = isCompleted;
        LastBuildingCount = finalBuildingsCount;
        BuildingSpawnTimeLevel = buildingSpawnTimeLevel;
        FirstCritterLevel = firstCritterLevel;
    }

    /// <summary>Written, never read.</summary>
    public string? Version { get; set; } = Application.Version;

    [JsonRequired]
    public List<BuildingSave> SavedBuildingsList { get; set; } = [];

    public List<string> UnlockedCosmetics { get; set; } = [];
    public List<PlanetCustomizationSave> PlanetCustomizations { get; set; } = [];
    public bool IsGalaxyCompleted { get; set; }

    /// <summary>Positions in the systems' level lists.</summary>
    public int BuildingSpawnTimeLevel { get; set; }

    public int FirstCritterLevel { get; set; }
    public int LastBuildingCount { get; set; }

    /// <summary>Set by the owner as it loads the record; never written.</summary>
    [JsonIgnore]
    public bool HeldUnplaced { get; set; }
}
