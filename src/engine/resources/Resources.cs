using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Veltrani.Engine;

/// <summary>What ships with the game, by path: the files of the content folder, and assets registered by code.</summary>
public static class Resources
{
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Offers an asset, a template or a text under a path. A text stands in for the content file of that path.</summary>
    public static void Register(string path, object resource) => Run.Shared<Registry>()[path] = resource;

    /// <summary>Only ever yields something registered: the path is a key, and never touches the disk.</summary>
    public static T? Load<T>(string path) where T : class => Run.Shared<Registry>().GetValueOrDefault(path) as T;

    /// <summary>The text of the JSON file at a path given without its extension, or null when the content has none.</summary>
    public static string? LoadText(string path)
    {
        var file = Path.GetFullPath(Path.Combine(ContentFolder, path + ".json"));
        var isContent = file.StartsWith(ContentFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return Load<string>(path) ?? (isContent && File.Exists(file) ? File.ReadAllText(file) : null);
    }

    /// <exception cref="ContentException">The file is missing or does not have the type's shape.</exception>
    public static T LoadJson<T>(string path, JsonTypeInfo<T> shape)
    {
        var file = path + ".json";
        try
        {
            var text = LoadText(path) ?? throw new ContentException(file, "$", "the file is missing");
            return JsonSerializer.Deserialize(text, shape) ?? throw new ContentException(file, "$", "the file is empty");
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Path ?? "$", exception.Message);
        }
    }

    private sealed class Registry : Dictionary<string, object>;
}
