using System.Text.Json.Serialization.Metadata;
using BC.Save;

namespace BC.Veltrani.Save;

/// <summary>Reads and writes the records of one save file, falling back on its backup. It holds no records.</summary>
/// <param name="mend">Leaves out, or sets right, the entries that cannot be used; false when it did.</param>
/// <param name="isPlayable">False for a record that reads well but that the game cannot use.</param>
public sealed class SaveLoader<T>(string filename, JsonTypeInfo<T> shape, Func<T, bool> mend, Func<T, bool> isPlayable) : ISaveLoad<T>
    where T : class
{
    public string FileName { get; } = filename + SaveFiles.Extension;

    /// <summary>
    /// A whole record of the file, else of its backup, else what could be kept of a record with entries that cannot be
    /// used; null, and logged, when there is none of these.
    /// </summary>
    public T? Load(string key)
    {
        var (record, rescued) = Read(key);
        if (record != null)
            return record;
        if (!SaveFiles.RestoreBackup(FileName))
        {
            Log.Error("No backup found");
        }
        else
        {
            Log.Error($"{FileName} was restored from its backup");
            (record, var rescuedFromBackup) = Read(key);
            if (record != null)
                return record;
            rescued ??= rescuedFromBackup;
        }

        if (rescued != null)
            Log.Error($"The record {key} of {FileName} is played without the entries that it could not use");
        return rescued;
    }

    /// <summary>Writes the record, then copies the file to its backup. A failed write keeps the old file and backup.</summary>
    public void Save(string key, T data)
    {
        if (SaveFiles.Save(FileName, key, data, shape))
            SaveFiles.CreateBackup(FileName);
    }

    /// <summary>Keeps a copy of the file as it stands, for what a record of it holds that this version cannot place.</summary>
    public void KeepCopy(string key)
    {
        if (SaveFiles.KeepCopy(FileName) is { } place)
            Log.Error($"The record {key} of {FileName} holds what this version cannot place; the file is kept as {Path.GetFileName(place)}");
    }

    /// <returns>A whole record; or none, with what could be rescued from one that held entries it could not use.</returns>
    private (T? Whole, T? Rescued) Read(string key)
    {
        var (record, isWhole) = SaveFiles.LoadMending(FileName, key, shape);
        if (record == null)
            return (null, null);
        isWhole &= mend(record);
        var playable = isPlayable(record);
        if (isWhole && playable)
            return (record, null);

        // Kept aside, so that restoring the backup or a later save never writes over it.
        Log.Error($"The record {key} of {FileName} cannot be played whole, and the file is moved aside");
        SaveFiles.MoveAside(FileName);
        return (null, playable ? record : null);
    }
}
