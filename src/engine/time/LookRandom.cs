namespace Veltrani.Engine;

/// <summary>
/// The run's generator for what only shows, such as sparks and blinks, seeded by the host. Looks draw on it so that the
/// generator that decides the game gives the same results however much is on screen.
/// </summary>
public static class LookRandom
{
    /// <summary>A value from 0 to 1.</summary>
    public static float Value => Generator.NextSingle();

    private static Random Generator => Run.Shared<State>().Generator;

    /// <inheritdoc cref="RandomDraws.Real"/>
    public static float Real(float min, float max) => Generator.Real(min, max);

    /// <inheritdoc cref="RandomDraws.Integer"/>
    public static int Integer(int min, int maxExclusive) => Generator.Integer(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    private sealed class State
    {
        public Random Generator { get; } = new(Run.Current.Host.RandomSeed);
    }
}
