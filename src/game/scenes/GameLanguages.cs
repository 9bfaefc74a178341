using System.Text.Json.Serialization;
using Veltrani.Providers;

namespace Veltrani.Scenes;

/// <summary>
/// The languages on offer, from content/Localization/languages.json, in the picker's order; the first is the one that
/// the game falls back to. Each has its file beside the list. The picker, the gallery and the check of the files' keys
/// all take this one list.
/// </summary>
internal static class GameLanguages
{
    private const string ListPath = "Localization/languages";

    public static void Register()
    {
        var offered = Offered();
        var localization = Run.Shared<LocalizationConnector>();
        localization._defaultLanguage = offered[0];
        localization._localNames = [.. offered];
        Run.Shared<SheetTexts>().Lookup = localization.GetLocalizedText;
    }

    /// <summary>The run's list: the content's, or a text registered in its place.</summary>
    public static IReadOnlyList<LocalLanguageName> Offered() => Read(Resources.LoadText(ListPath));

    /// <summary>The names of the shipped languages, read from the content folder alone, for what runs outside a game.</summary>
    public static IReadOnlyList<string> ShippedNames()
    {
        var file = Path.Combine(Resources.ContentFolder, ListPath + ".json");
        return [.. Read(File.Exists(file) ? File.ReadAllText(file) : null).Select(static language => language.Name)];
    }

    private static List<LocalLanguageName> Read(string? text)
    {
        const string File = ListPath + ".json";
        ContentException.Require(text != null, File, "$", "the file is missing");
        LanguagesFile? list;
        try
        {
            list = System.Text.Json.JsonSerializer.Deserialize(text!, LanguageFiles.Default.LanguagesFile);
        }
        catch (System.Text.Json.JsonException fault)
        {
            throw new ContentException(File, fault.Path ?? "$", fault.Message);
        }

        ContentException.Require(list is { Languages.Length: > 0 }, File, "languages", "must name at least one language");
        List<LocalLanguageName> offered = [];
        foreach (var entry in list!.Languages)
        {
            // By name only: the name is what the settings store and what names the language's file.
            var known = Enum.TryParse<SystemLanguage>(entry.Language, out var language) && language != SystemLanguage.Unknown
                && language.ToString() == entry.Language;
            ContentException.Require(known, File, $"languages[{entry.Language}].language", "must be a language's English name, as in SystemLanguage");
            ContentException.Require(offered.TrueForAll(other => other.Language != language), File, $"languages[{entry.Language}]", "is listed twice");
            ContentException.Require(entry.LocalName.Trim() != "", File, $"languages[{entry.Language}].localName", "must be given");
            offered.Add(new LocalLanguageName { Language = language, LocalName = entry.LocalName });
        }

        return offered;
    }
}

internal sealed record LanguagesFile(LanguageEntry[] Languages);

internal sealed record LanguageEntry(string Language, string LocalName);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(LanguagesFile))]
internal sealed partial class LanguageFiles : JsonSerializerContext;
