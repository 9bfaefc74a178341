namespace Brindlecove.Framework.Utilities.Numbers;

/// <summary>Short texts for very large amounts, in the device's culture.</summary>
public static class MassiveNumber
{
    private const string formatString = "N2";
    private const double maxFractional = 0.99;
    private const double SmallestLongNotation = 1e6;
    private const double CounterThousands = 10000;
    private const double CounterMillions = 1000000;

    private static readonly (double Threshold, string Suffix)[] Tiers =
    [
        (1e33, "d"), (1e30, "n"), (1e27, "o"), (1e24, "S"), (1e21, "s"), (1e18, "Q"),
        (1e15, "q"), (1e12, "t"), (1e9, "B"), (1e6, "M"), (1e3, "k"),
    ];

    private static readonly string[] UnitLetters = ["M", "B", "T", "AA", "BB", "CC", "DD", "EE", "FF"];
    private static readonly string[] TensLetters = ["GG", "HH", "II", "JJ", "KK", "MM", "NN", "OO", "PP"];
    private static readonly string[] HundredsLetters = ["QQ", "RR", "SS", "TT", "UU", "VV", "WW", "XX", "YY"];

    /// <summary>The notation of every counter and price: 1.25k, 3.5B.</summary>
    public static string KiloFormat(double value, bool removeDecimals = false, string decimaFormat = "0.##")
    {
        var format = removeDecimals ? "0" : decimaFormat;
        foreach (var (threshold, suffix) in Tiers)
        {
            if (value >= threshold)
                return (value / threshold).ToString(format) + suffix;
        }
        return value.ToString(format);
    }

    /// <summary>
    /// A coin counter: below ten thousand in <paramref name="smallFormat"/>, then thousands with two decimals and
    /// millions and more with three, so that a growing count keeps moving.
    /// </summary>
    public static string CounterFormat(double value, string smallFormat) => value switch
    {
        >= CounterMillions => KiloFormat(value, decimaFormat: "0.000"),
        > CounterThousands => KiloFormat(value, decimaFormat: "0.00"),
        _ => value.ToString(smallFormat),
    };

    /// <summary>1.00 M, 2.50 AA.</summary>
    public static string AlphabetFormatString(double rawNumber) => LongNotation(rawNumber, static rank => rank switch
    {
        < 10 => UnitLetters[rank - 1],
        < 100 => TensLetters[rank / 10 - 1],
        _ => HundredsLetters[rank / 100 - 1],
    });

    /// <summary>1.00 million, 2.50 quadrillion.</summary>
    public static string NameFormatString(double rawNumber) => LongNotation(rawNumber, LatinNames.Of);

    /// <param name="nameOf">Names a rank: 1 for millions, 2 for billions and so on.</param>
    private static string LongNotation(double number, Func<int, string> nameOf)
    {
        if (number < SmallestLongNotation || !double.IsFinite(number))
            return number.ToString(formatString);
        var split = ScientificNotation.FromDouble(number);
        var (thousands, digits) = Math.DivRem((int)split.exponent, 3);
        var shown = Math.Pow(10, digits) * split.significand;

        // Capped so that 999.995 is never rounded up to a thousand.
        shown = Math.Min(shown, Math.Floor(shown) + maxFractional);
        return $"{shown.ToString(formatString)} {nameOf(thousands - 1)}";
    }
}
