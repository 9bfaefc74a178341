namespace Veltrani.Engine;

/// <summary>
/// The run's generator for what only shows, such as sparks and blinks, seeded by the host. Looks draw on it so that the
/// generator that decides the game gives the same results however much is on screen.
/// </summary>
public static class LookRandom
{
    /// <summary>A value from 0 to 1.</summary>
    public static float Value => Run.Shared<State>().Generator.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Run.Shared<State>().Generator.Next(min, maxExclusive) : min;

    private sealed class State
    {
        public Random Generator { get; } = new(Run.Current.Host.RandomSeed);
    }
}
