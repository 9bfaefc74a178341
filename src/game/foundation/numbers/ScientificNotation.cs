/*
 * Splits a number of 1 or more into a power of ten and a significand: 2500 gives 3 and about 2.5.
 */
namespace Brindlecove.Framework.Utilities.Numbers;

public readonly record struct ScientificNotation(ushort exponent, double significand)
{
    public static ScientificNotation FromDouble(double rawNumber)
    {
        var exponent = (ushort)Math.Log10(rawNumber);
        return new ScientificNotation(exponent, Math.Pow(0.1, exponent) * rawNumber);
    }
}
