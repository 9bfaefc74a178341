using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Veltrani.Engine;

/// <summary>Typed values under keys in named files of the data folder, each file with a backup. Nothing here throws.</summary>
public static class SaveFiles
{
    /// <summary>What callers append to a file's base name.</summary>
    public const string Extension = ".json";

    /// <summary>Null when the file or the key is missing. A file that cannot be read is moved aside, and counts as missing.</summary>
    public static T? Load<T>(string fileName, string key, JsonTypeInfo<T> shape) where T : class
    {
        return new DataFile(fileName).Read(Find)?.SingleOrDefault();

        // No match is a sound file without the key, which must not be taken for damage.
        T[] Find(byte[] content) => JsonFile.Parse(content).TryGetValue(key, out var value)
            ? [value.Deserialize(shape) ?? throw new JsonException($"{key} is null.")]
            : [];
    }

    /// <summary>Stores a value beside the file's other keys. False, with the old file left, when it could not be written.</summary>
    public static bool Save<T>(string fileName, string key, T value, JsonTypeInfo<T> shape) where T : class
    {
        JsonElement serialized;
        try
        {
            serialized = JsonSerializer.SerializeToElement(value, shape);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Error($"{fileName} could not be written: {exception.Message}");
            return false;
        }

        var file = new DataFile(fileName);
        var members = file.Read(JsonFile.Parse) ?? [];
        members[key] = serialized;
        return file.Write(JsonFile.Format(members, static (writer, member) => member.WriteTo(writer)));
    }

    /// <summary>Replaces the backup with a copy of the file. A missing or damaged file leaves the backup as it is.</summary>
    public static bool CreateBackup(string fileName)
    {
        var file = new DataFile(fileName);
        return Copy(file, file.Backup);
    }

    /// <summary>Replaces the file with its backup. False when there is no sound backup.</summary>
    public static bool RestoreBackup(string fileName)
    {
        var file = new DataFile(fileName);
        return Copy(file.Backup, file);
    }

    /// <summary>Sets aside a file that reads well but holds what cannot be used, so that it is kept and never overwritten.</summary>
    public static void MoveAside(string fileName) => new DataFile(fileName).MoveAside();

    private static bool Copy(DataFile from, DataFile to) => from.Read(Checked) is { } content && to.Write(content);

    private static byte[] Checked(byte[] content)
    {
        JsonFile.Parse(content);
        return content;
    }
}
