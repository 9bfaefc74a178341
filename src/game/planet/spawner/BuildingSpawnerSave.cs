using System.Text.Json.Serialization;

namespace BC.Veltrani.Spanwers;

/// <summary>The moment from which the spawner owes spawns. A new game owes none.</summary>
public sealed class BuildingSpawnerSave
{
    public BuildingSpawnerSave() { }

    public BuildingSpawnerSave(string id, DateTime lastSpawn) => LastSpawn = lastSpawn;

    [JsonRequired]
    public DateTime LastSpawn { get; set; } = Time.UtcNow;
}
