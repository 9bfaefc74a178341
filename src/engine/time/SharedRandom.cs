namespace Veltrani.Engine;

/// <summary>The run's one random generator, seeded by the host.</summary>
public static class SharedRandom
{
    /// <summary>A value from 0 to 1.</summary>
    public static float Value => Generator.NextSingle();

    private static Random Generator => Run.Shared<State>().Generator;

    public static void Reseed(int seed) => Run.Shared<State>().Generator = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Generator.Next(min, maxExclusive) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private sealed class State
    {
        public Random Generator { get; set; } = new(Run.Current.Host.RandomSeed);
    }
}
