using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>
    /// As <see cref="Load"/>, but a value whose lists hold entries that cannot be read (a null, a wrong type) is read
    /// without them, and members that cannot be read take their defaults, rather than the whole value being taken for
    /// damage; it is then not whole. The file is left as it is.
    /// </summary>
    public static (T? Value, bool IsWhole) LoadMending<T>(string fileName, string key, JsonTypeInfo<T> shape) where T : class
    {
        var isWhole = true;
        return (new DataFile(fileName).Read(Find)?.SingleOrDefault(), isWhole);

        T[] Find(byte[] content)
        {
            if (!JsonFile.Parse(content).TryGetValue(key, out var value))
                return [];
            if (Fits(value, shape) is { } whole)
                return [whole];
            var dropped = 0;
            var mended = Mend(value, shape, ref dropped);
            isWhole = false;
            return [Fits(mended, shape) as T ?? throw new JsonException($"{key} cannot be read, even without the {dropped} entries it cannot use.")];
        }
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

    /// <summary>Rebuilds a value with every list entry, and each of its own members, that does not read as its type left out.</summary>
    /// <param name="leavesMembers">Whether a member that cannot be read is left to its default; else the value is none.</param>
    private static JsonNode? Mend(JsonElement value, JsonTypeInfo shape, ref int dropped, bool leavesMembers = true)
    {
        switch (shape.Kind)
        {
            case JsonTypeInfoKind.Object when value.ValueKind == JsonValueKind.Object:
                var mended = new JsonObject();
                foreach (var member in value.EnumerateObject())
                {
                    var property = shape.Properties.FirstOrDefault(property => property.Name == member.Name);
                    if (property == null)
                    {
                        mended[member.Name] = JsonNode.Parse(member.Value.GetRawText());
                        continue;
                    }

                    // A member that still does not read as its type is left to its default.
                    var propertyShape = shape.Options.GetTypeInfo(property.PropertyType);
                    var node = Mend(member.Value, propertyShape, ref dropped, leavesMembers: false);
                    if (Fits(node, propertyShape) != null)
                        mended[member.Name] = node;
                    else if (leavesMembers)
                        dropped++;
                    else
                        return null;
                }

                return mended;
            case JsonTypeInfoKind.Enumerable when value.ValueKind == JsonValueKind.Array && shape.ElementType is { } elementType:
                var elementShape = shape.Options.GetTypeInfo(elementType);
                var entries = new JsonArray();
                foreach (var entry in value.EnumerateArray())
                {
                    // An entry is taken whole or not at all, so that a part of it never stands for the rest.
                    var node = Mend(entry, elementShape, ref dropped, leavesMembers: false);
                    if (node != null && Fits(node, elementShape) != null)
                        entries.Add(node);
                    else
                        dropped++;
                }

                return entries;
            default:
                return JsonNode.Parse(value.GetRawText());
        }
    }

    private static T? Fits<T>(JsonElement value, JsonTypeInfo<T> shape) where T : class =>
        Fits(JsonNode.Parse(value.GetRawText()), shape) as T;

    /// <summary>The value that the node reads as, or null when it reads as none.</summary>
    private static object? Fits(JsonNode? node, JsonTypeInfo shape)
    {
        try
        {
            return node == null ? null : JsonSerializer.Deserialize(node, shape);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Keeps a copy of the file as it is, unless an equal one is kept already.</summary>
    /// <returns>Where the copy is; null when there is no file to copy, or it could not be copied.</returns>
    public static string? KeepCopy(string fileName) => new DataFile(fileName).KeepCopy();

    private static bool Copy(DataFile from, DataFile to) => from.Read(Checked) is { } content && to.Write(content);

    private static byte[] Checked(byte[] content)
    {
        JsonFile.Parse(content);
        return content;
    }
}
