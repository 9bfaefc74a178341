using System.Text.Json.Serialization;

namespace BC.Veltrani.Crashes;

/// <summary>The body of a crash report: always one embed.</summary>
public sealed record BugReportModel(BugReportEmbedModel[] embeds);

public sealed record BugReportEmbedModel(string title, string description, int color);

[JsonSerializable(typeof(BugReportModel))]
internal sealed partial class CrashFiles : JsonSerializerContext;
