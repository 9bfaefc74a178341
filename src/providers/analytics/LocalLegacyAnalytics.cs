namespace Veltrani.Providers;

/// <summary>The older analytics on this machine: once enabled, each event is a line of providers/analytics-legacy.jsonl.</summary>
public sealed class LocalLegacyAnalytics : ILegacyAnalytics
{
    private bool _enabled;

    public RecordedLines Lines { get; } = new("providers/analytics-legacy.jsonl");

    public void Enable() => _enabled = true;

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (!_enabled)
            return;
        Lines.Append(writer =>
        {
            writer.WriteString("event", name);
            writer.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                RecordedLines.WriteValue(writer, key, value);
            writer.WriteEndObject();
        });
    }
}
