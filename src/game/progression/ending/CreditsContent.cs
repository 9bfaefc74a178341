using System.Text.Json.Serialization;

namespace BC.Veltrani.Ending;

/// <summary>The shape of content/credits.json: sections whose headers are text keys and whose names are shown as they are.</summary>
internal sealed record CreditsContent(CreditsContent.Section[] Sections)
{
    public static List<Credit> Load()
    {
        var content = Resources.LoadJson("credits", CreditsJson.Default.CreditsContent);
        for (var i = 0; i < content.Sections.Length; i++)
            ContentException.Require(content.Sections[i].Header != "", "credits.json", $"sections[{i}].header", "must be given");
        return [.. content.Sections.Select(static section => new Credit { header = section.Header, members = [.. section.Members] })];
    }

    internal sealed record Section(string Header, string[] Members);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(CreditsContent))]
internal sealed partial class CreditsJson : JsonSerializerContext;
