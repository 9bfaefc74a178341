using System.Text;
using System.Text.Json;

namespace Veltrani.Providers;

/// <summary>
/// What a local provider records, one JSON object a line in a file of the data folder. The file is bounded: past its
/// size it is kept whole as the one older copy and a new one is begun.
/// </summary>
public sealed class RecordedLines(string name, long maxBytes = RecordedLines.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 256 * 1024;

    public string FullPath => new DataFile(name).FullPath;
    public string OlderPath => FullPath + ".1";

    /// <summary>Appends one line, written by <paramref name="write"/> inside a JSON object. A failed write is logged.</summary>
    public void Append(Action<Utf8JsonWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            write(writer);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        try
        {
            // A rename moves the name alone, so a link in its place is never written through.
            var info = new FileInfo(FullPath);
            if (info is { Exists: true, LinkTarget: null } && info.Length + buffer.Length > maxBytes && !new DataFile(name).MoveOver(new DataFile(name + ".1")))
                return;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be written: {exception.Message}");
            return;
        }

        new DataFile(name).Append(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
    }

    /// <summary>The lines recorded so far, the older copy's first.</summary>
    public IReadOnlyList<string> Read()
    {
        var lines = new List<string>();
        foreach (var file in new[] { new DataFile(name + ".1"), new DataFile(name) })
        {
            if (file.Read(static content => Encoding.UTF8.GetString(content)) is { } text)
                lines.AddRange(text.Split('\n').Where(static line => line.Length > 0));
        }
        return lines;
    }

    /// <summary>Writes a parameter as a JSON number when it is an integer, otherwise as a string.</summary>
    public static void WriteValue(Utf8JsonWriter writer, string key, object value)
    {
        switch (value)
        {
            case int number:
                writer.WriteNumber(key, number);
                break;
            case long number:
                writer.WriteNumber(key, number);
                break;
            default:
                writer.WriteString(key, value.ToString());
                break;
        }
    }
}
