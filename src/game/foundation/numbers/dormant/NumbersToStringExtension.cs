/*
 * Turns whole numbers and time spans into short display texts; both ConvertToDecimal methods share
 * Abbreviate and differ only in the amount from which they shorten.
 */
namespace Brindlecove.Framework.Utilities.Numbers;

/// <summary>Formats for whole numbers and lengths of time.</summary>
public static class NumbersToStringExtension
{
    /// <summary>
    /// Pads with leading zeros: 7 with 3 positions gives 007, while a longer number keeps all its
    /// digits.
    /// </summary>
    public static string AddPositions(this int value, int positions) => value.ToString("D" + positions);

    /// <summary>The three largest units, as 1h:02m:05s or 1:2:5.</summary>
    public static string TimeFormat(this TimeSpan span, bool useNames) => span switch
    {
        { Days: > 0 } => useNames ? $"{span.Days}d:{span.Hours}h:{span.Minutes:00}m" : $"{span.Days}:{span.Hours}:{span.Minutes}",
        { Hours: > 0 } => useNames ? $"{span.Hours}h:{span.Minutes:00}m:{span.Seconds:00}s" : $"{span.Hours}:{span.Minutes}:{span.Seconds}",
        { Minutes: > 0 } => useNames ? $"{span.Minutes:00}m:{span.Seconds:00}s" : $"{span.Minutes}:{span.Seconds}",
        _ => useNames ? $"{span.Seconds}s" : $"{span.Seconds}",
    };

    /// <summary>
    /// 9,999 stays as it is, and 10,000 becomes 10K.
    /// </summary>
    public static string ConvertToDecimal(this int amount, int decimalPositions) => Abbreviate(amount, decimalPositions, plainBelow: 10_000);

    public static string ConvertToDecimalReduced(this int amount, int decimalPositions) => Abbreviate(amount, decimalPositions, plainBelow: 1_000);

    private static string Abbreviate(int amount, int decimals, int plainBelow)
    {
        if (amount < plainBelow)
            return amount.ToString();
        var (divisor, suffix) = amount switch
        {
            >= 1_000_000_000 => (1e9f, "B"),
            >= 1_000_000 => (1e6f, "M"),
            _ => (1e3f, "K"),
        };
        // For 12,345 and one decimal, 12.345 rounds to 12.3 and gives 12.3K. Math.Round throws
        // unless decimals is from 0 to 15.
        return Math.Round(amount / divisor, decimals) + suffix;
    }
}
