namespace Veltrani.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string IdentifierKey = "deviceIdentifier";

    public static string Model => Info.Model;
    public static string OperatingSystem => Info.OperatingSystem;
    public static int MemoryMegabytes => Info.MemoryMegabytes;

    /// <summary>From 0 to 1, or -1 without a battery.</summary>
    public static float BatteryLevel => Run.Current.Host.BatteryLevel;

    /// <summary>In screen points, whatever the window's size.</summary>
    public static Vector2 ScreenSize => View.Size;

    /// <summary>The part of the screen that nothing covers: in a window, all of it.</summary>
    public static Area SafeArea => new(Vector2.Zero, ScreenSize);

    /// <summary>Random, and made once for each data folder: it says nothing of the machine or its owner.</summary>
    public static string Identifier
    {
        get
        {
            if (StoredSettings.GetString(IdentifierKey) == "")
            {
                StoredSettings.SetString(IdentifierKey, Guid.NewGuid().ToString("N"));
                StoredSettings.Flush();
            }

            return StoredSettings.GetString(IdentifierKey);
        }
    }

    public static SystemLanguage Language => Info.LanguageTag.ToLowerInvariant().Split('-', '_') switch
    {
        ["ar", ..] => SystemLanguage.Arabic,
        ["ca", ..] => SystemLanguage.Catalan,
        ["de", ..] => SystemLanguage.German,
        ["en", ..] => SystemLanguage.English,
        ["es", ..] => SystemLanguage.Spanish,
        ["fr", ..] => SystemLanguage.French,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["nl", ..] => SystemLanguage.Dutch,
        ["pl", ..] => SystemLanguage.Polish,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["sv", ..] => SystemLanguage.Swedish,
        ["tr", ..] => SystemLanguage.Turkish,
        ["uk", ..] => SystemLanguage.Ukrainian,
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.Unknown,
    };

    private static DeviceInfo Info => Run.Current.Host.Device;
}
