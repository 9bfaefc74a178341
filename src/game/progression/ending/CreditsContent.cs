using System.Text.Json.Serialization;
using BC.Localization;

namespace BC.Veltrani.Ending;

/// <summary>
/// The shape of content/credits.json: sections whose headers are text keys and whose names are shown as they are, and
/// the two studios' pages of games.
/// </summary>
internal sealed record CreditsContent(string StudioGames, string SecondStudioGames, CreditsContent.Section[] Sections)
{
    private const string File = "credits.json";

    /// <summary>
    /// The one credits configuration of the run, which the ending's roll and the settings' page both show: read from
    /// the file on first use, its headers in the player's language.
    /// </summary>
    public static CreditsConfig Shared(Color headerColor, Color memberColor)
    {
        var config = Run.Shared<CreditsConfig>();
        if (config.credits.Count > 0)
            return config;
        var content = Read();
        config.headerColor = headerColor;
        config.memberColor = memberColor;
        config.credits = content.Credits();
        config._brindlecoveAndroid = config._brindlecoveIos = content.StudioGames;
        config._quillfernAndroid = config._quillfernIos = content.SecondStudioGames;
        config.localizationConnector = Run.Shared<LocalizationConnector>();
        return config;
    }

    public static List<Credit> Load() => Read().Credits();

    private static CreditsContent Read()
    {
        var content = Resources.LoadJson("credits", CreditsJson.Default.CreditsContent);
        for (var i = 0; i < content.Sections.Length; i++)
            ContentException.Require(content.Sections[i].Header != "", File, $"sections[{i}].header", "must be given");
        ContentException.Require(IsPage(content.StudioGames), File, "studioGames", "must be an https address");
        ContentException.Require(IsPage(content.SecondStudioGames), File, "secondStudioGames", "must be an https address");
        return content;
    }

    private static bool IsPage(string address) => Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps;

    private List<Credit> Credits() => [.. Sections.Select(static section => new Credit { header = section.Header, members = [.. section.Members] })];

    internal sealed record Section(string Header, string[] Members);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(CreditsContent))]
internal sealed partial class CreditsJson : JsonSerializerContext;
