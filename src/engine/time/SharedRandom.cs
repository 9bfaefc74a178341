namespace Veltrani.Engine;

/// <summary>The run's one random generator for what the game decides, seeded by the host.</summary>
public static class SharedRandom
{
    /// <summary>A value from 0 to 1.</summary>
    public static float Value => Generator.NextSingle();

    private static Random Generator => Run.Shared<State>().Generator;

    public static void Reseed(int seed) => Run.Shared<State>().Generator = new Random(seed);

    /// <inheritdoc cref="RandomDraws.Real"/>
    public static float Real(float min, float max) => Generator.Real(min, max);

    /// <inheritdoc cref="RandomDraws.Integer"/>
    public static int Integer(int min, int maxExclusive) => Generator.Integer(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    private sealed class State
    {
        public Random Generator { get; set; } = new(Run.Current.Host.RandomSeed);
    }
}
