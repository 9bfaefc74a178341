using System.Buffers;
using System.Text.Json;

namespace Veltrani.Engine;

/// <summary>The form shared by the save files and the settings: one JSON object.</summary>
internal static class JsonFile
{
    /// <exception cref="JsonException">The content is not one JSON object.</exception>
    public static Dictionary<string, JsonElement> Parse(byte[] content)
    {
        // Some editors put a byte-order mark before a file that a player has looked into.
        var text = content.AsSpan();
        var root = JsonElement.Parse(text.StartsWith("\uFEFF"u8) ? text[3..] : text);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It is not a JSON object.");

        var members = new Dictionary<string, JsonElement>();
        foreach (var member in root.EnumerateObject())
            members[member.Name] = member.Value;
        return members;
    }

    public static byte[] Format<T>(Dictionary<string, T> members, Action<Utf8JsonWriter, T> writeValue)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in members)
            {
                writer.WritePropertyName(key);
                writeValue(writer, value);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }
}
