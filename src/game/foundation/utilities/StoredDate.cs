using System.Globalization;

namespace BC.Veltrani.Utilities;

/// <summary>
/// A time kept as text in the stored settings: UTC, in the device culture's general date and time format, as the
/// daily reward, the timed offers and the rate prompt have always kept theirs.
/// </summary>
public static class StoredDate
{
    private const DateTimeStyles AsUtc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;

    public static void Set(string key, DateTime utc) => StoredSettings.SetString(key, utc.ToString("G", CultureInfo.CurrentCulture));

    /// <summary>False when the key is missing or its text does not read as a date and time in the device culture.</summary>
    public static bool TryGet(string key, out DateTime utc) =>
        DateTime.TryParse(StoredSettings.GetString(key), CultureInfo.CurrentCulture, AsUtc, out utc);
}
