namespace BC.Veltrani.Audio;

/// <summary>
/// The chance of the sounds: a pitch, a start, one of several clips. It is kept apart from the game's own random
/// numbers, so that which sounds play, or are refused, never changes what the game draws next.
/// </summary>
internal static class SoundRandom
{
    /// <inheritdoc cref="RandomDraws.Real"/>
    public static float Real(float min, float max) => Random.Shared.Real(min, max);

    /// <inheritdoc cref="RandomDraws.Integer"/>
    public static int Integer(int min, int maxExclusive) => Random.Shared.Integer(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];
}
