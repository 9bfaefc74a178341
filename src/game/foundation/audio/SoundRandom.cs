namespace BC.Veltrani.Audio;

/// <summary>
/// The chance of the sounds: a pitch, a start, one of several clips. It is kept apart from the game's own random
/// numbers, so that which sounds play, or are refused, never changes what the game draws next; the host seeds it too.
/// </summary>
internal static class SoundRandom
{
    private static Random Generator => Run.Shared<State>().Generator;

    /// <inheritdoc cref="RandomDraws.Real"/>
    public static float Real(float min, float max) => Generator.Real(min, max);

    /// <inheritdoc cref="RandomDraws.Integer"/>
    public static int Integer(int min, int maxExclusive) => Generator.Integer(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    private sealed class State
    {
        // Another stream than the game's, from the same seed.
        public Random Generator { get; } = new(unchecked(Run.Current.Host.RandomSeed * 31 + 17));
    }
}
