using System.Text.Json;

namespace Veltrani.Engine;

/// <summary>
/// Numbers and strings kept between runs. They reach the disk when flushed, and when the player leaves or quits.
/// A value of another kind than the one asked for reads as the default.
/// </summary>
public static class StoredSettings
{
    private static Store Current => Run.Shared<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Find(key) as int? ?? defaultValue;
    public static string GetString(string key, string defaultValue = "") => Find(key) as string ?? defaultValue;

    // A whole float comes back from the file as an int.
    public static float GetFloat(string key, float defaultValue = 0) => Find(key) as float? ?? Find(key) as int? ?? defaultValue;

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetString(string key, string value) => Set(key, value);

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
        else
            Log.Error($"The setting {key} cannot hold {value}");
    }

    public static void Delete(string key) => Current.HasChanged |= Current.Values.Remove(key);

    /// <summary>Whether the file now holds every setting. After a failure the next flush tries again.</summary>
    public static bool Flush() => Run.Find<Store>()?.Flush() ?? true;

    private static object? Find(string key) => Current.Values.GetValueOrDefault(key);

    private static void Set(string key, object value)
    {
        Current.HasChanged |= !value.Equals(Find(key));
        Current.Values[key] = value;
    }

    private sealed class Store
    {
        private readonly DataFile _file = new("settings.json");

        private bool _dropped;

        public Store()
        {
            var stored = _file.Read(Parse);
            Values = stored ?? _file.Backup.Read(Parse) ?? [];
            HasChanged = stored == null && Values.Count > 0;
            // The next flush writes the file without what was dropped, so it is kept as it was read.
            if (_dropped && (_file.KeepCopy() ?? _file.Backup.KeepCopy()) is { } kept)
                Log.Warning($"The settings are kept as they were read in {Path.GetFileName(kept)}");
        }

        public Dictionary<string, object> Values { get; }
        public bool HasChanged { get; set; }

        public bool Flush()
        {
            if (!HasChanged)
                return true;
            var content = JsonFile.Format(Values, WriteValue);
            if (!_file.Write(content))
                return false;
            HasChanged = !_file.Backup.Write(content);
            return true;
        }

        private Dictionary<string, object> Parse(byte[] content)
        {
            var values = new Dictionary<string, object>();
            foreach (var (key, member) in JsonFile.Parse(content))
            {
                if (ReadValue(member) is { } value)
                {
                    values[key] = value;
                    continue;
                }

                Log.Warning($"The setting {key} is neither a number nor a string, and is dropped");
                _dropped = true;
            }

            return values;
        }

        private static object? ReadValue(JsonElement member) => member.ValueKind switch
        {
            JsonValueKind.String => member.GetString(),
            JsonValueKind.Number when member.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when member.TryGetSingle(out var number) && float.IsFinite(number) => number,
            _ => null,
        };

        private static void WriteValue(Utf8JsonWriter writer, object value)
        {
            switch (value)
            {
                case int whole: writer.WriteNumberValue(whole); break;
                case float number: writer.WriteNumberValue(number); break;
                default: writer.WriteStringValue((string)value); break;
            }
        }
    }
}
