/*
 * Logs the ids of the explorations found in a save file, then writes two sample ones under the
 * same file name and key. Loading comes first and saving waits in a routine, so the ids logged at
 * start were there before this run's samples were written.
 */
using System.Text.Json.Serialization;
using BC.Veltrani.Expeditions;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Debug;

/// <summary>Reads a pair of sample explorations from the save files when it starts, and writes them five seconds later.</summary>
public sealed class TestButton : Component
{
    public const string FileName = "SaveFile" + SaveFiles.Extension;
    public const string Key = "esexplorations";

    protected override void OnStart()
    {
        Load();
        StartRoutine(SaveLater());
    }

    public void Load()
    {
        // A null result counts as an empty list.
        foreach (var exploration in SaveFiles.Load(FileName, Key, TestFiles.Default.ListExpeditionSave) ?? [])
            Log.Error("key " + exploration.Id);
    }

    public void Save()
    {
        // Durations are passed in ticks of 100 nanoseconds, so 3000 seconds become 30,000,000,000.
        List<ExpeditionSave> explorations =
        [
            new("Exploring", -1, Time.LocalNow.Ticks, TimeSpan.FromSeconds(3000).Ticks, ExpeditionStatus.Exploring),
            new("Idle", -1, Time.UtcNow.Ticks, TimeSpan.FromSeconds(2000).Ticks, ExpeditionStatus.Completed),
        ];
        SaveFiles.Save(FileName, Key, explorations, TestFiles.Default.ListExpeditionSave);
        Log.Error("saved explorations");
    }

    private IEnumerable<Wait> SaveLater()
    {
        yield return Wait.Seconds(5);
        Save();
    }
}

[JsonSerializable(typeof(List<ExpeditionSave>))]
internal sealed partial class TestFiles : JsonSerializerContext;
