namespace Veltrani.Engine;

/// <summary>
/// The two kinds of draw, named apart: a real number and a whole number. With one name for both, a whole-number range
/// written with whole-number bounds quietly became a real one when the generator behind it changed.
/// </summary>
public static class RandomDraws
{
    /// <summary>A real number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static float Real(this Random generator, float min, float max) => min + (max - min) * generator.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="maxExclusive"/> − 1; <paramref name="min"/> when the range is empty.</summary>
    public static int Integer(this Random generator, int min, int maxExclusive) => maxExclusive > min ? generator.Next(min, maxExclusive) : min;
}
