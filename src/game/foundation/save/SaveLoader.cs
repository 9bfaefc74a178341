using System.Text.Json.Serialization.Metadata;
using BC.Save;

namespace BC.Veltrani.Save;

/// <summary>Reads and writes the records of one save file, falling back on its backup. It holds no records.</summary>
/// <param name="isPlayable">False for a record that reads well but that the game cannot use.</param>
public sealed class SaveLoader<T>(string filename, JsonTypeInfo<T> shape, Func<T, bool> isPlayable) : ISaveLoad<T> where T : class
{
    public string FileName { get; } = filename + SaveFiles.Extension;

    /// <summary>Null, and logged, when neither the file nor its backup holds a record that can be played.</summary>
    public T? Load(string key)
    {
        if (Read(key) is { } record)
            return record;
        if (!SaveFiles.RestoreBackup(FileName))
        {
            Log.Error("No backup found");
            return null;
        }

        Log.Error($"{FileName} was restored from its backup");
        return Read(key);
    }

    /// <summary>Writes the record, then copies the file to its backup. A failed write keeps the old file and backup.</summary>
    public void Save(string key, T data)
    {
        if (SaveFiles.Save(FileName, key, data, shape))
            SaveFiles.CreateBackup(FileName);
    }

    private T? Read(string key)
    {
        var record = SaveFiles.Load(FileName, key, shape);
        if (record == null || isPlayable(record))
            return record;

        // Kept aside, so that restoring the backup or a later save never writes over it.
        Log.Error($"The record {key} of {FileName} cannot be played, and the file is moved aside");
        SaveFiles.MoveAside(FileName);
        return null;
    }
}
