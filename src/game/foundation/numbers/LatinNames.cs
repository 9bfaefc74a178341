/*
 * Builds the name of a rank from Latin parts: ranks below ten use a whole prefix from a table,
 * higher ones join unit, tens and hundreds, with Link choosing the letter after the unit.
 */
namespace Brindlecove.Framework.Utilities.Numbers;

/// <summary>The names of the powers of a thousand, from million on.</summary>
internal static class LatinNames
{
    private static readonly string[] First = ["", "mi", "bi", "tri", "quadri", "quinti", "sexti", "septi", "octi", "noni"];
    private static readonly string[] Units = ["", "un", "duo", "tre", "quattuor", "quinqua", "se", "septe", "octo", "nove"];

    private static readonly string[] Tens =
        ["", "deci", "viginti", "triginta", "quadraginta", "quinquaginta", "sexaginta", "septuaginta", "octoginta", "nonaginta"];

    private static readonly string[] Hundreds =
        ["", "centi", "ducenti", "trecenti", "quadringenti", "quingenti", "sescenti", "septingenti", "octingenti", "nongenti"];

    /// <param name="rank">1 for million, up to 999.</param>
    public static string Of(int rank)
    {
        var (unit, tens, hundreds) = (Units[rank % 10], rank / 10 % 10, rank / 100);
        // Rank 27 splits into septe, 2 and 0; Link gives m, so the parts join as septemviginti and
        // the name is septemvigintillion.
        var prefix = rank < 10 ? First[rank] : unit + Link(unit, tens, hundreds) + Tens[tens] + Hundreds[hundreds];
        return prefix.TrimEnd('a') + "llion";
    }

    /// <summary>
    /// The hundreds decide only when the tens are 0. The order of the arms matters: n takes
    /// whatever the two arms above it leave for septe and nove, and x must precede the s arm, which
    /// also lists 8.
    /// </summary>
    private static string Link(string unit, int tens, int hundreds) => (unit, tens, hundreds) switch
    {
        ("septe" or "nove", 2 or 8, _) or ("septe" or "nove", 0, 8) => "m",
        ("septe" or "nove", 9, _) or ("septe" or "nove", 0, 9) => "",
        ("septe" or "nove", _, _) => "n",
        ("se", 8, _) => "x",
        ("tre" or "se", 2 or 3 or 4 or 5 or 8, _) or ("tre" or "se", 0, 1 or 3 or 4 or 5 or 8) => "s",
        _ => "",
    };
}
