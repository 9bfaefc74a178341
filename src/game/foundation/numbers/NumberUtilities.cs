namespace Brindlecove.Framework.Utilities.Numbers;

public static class NumberUtilities
{
    /// <summary>Halfway goes down. A number beyond the 64-bit range, or not finite, is returned as it is.</summary>
    public static double RoundToMultiple(double number, int multiple)
    {
        if (multiple == 0)
            return 0;
        if (!double.IsFinite(number) || Math.Abs(number) >= long.MaxValue)
            return number;
        double lower = (long)number / multiple * multiple;
        var upper = lower + multiple;
        return number - lower > upper - number ? upper : lower;
    }

    public static string RemoveDecimals(string number) => number.Split('.')[0];
}
