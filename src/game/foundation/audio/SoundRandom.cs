namespace BC.Veltrani.Audio;

/// <summary>
/// The chance of the sounds: a pitch, a start, one of several clips. It is kept apart from the game's own random
/// numbers, so that which sounds play, or are refused, never changes what the game draws next.
/// </summary>
internal static class SoundRandom
{
    public static float Range(float min, float max) => min + (max - min) * Random.Shared.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Random.Shared.Next(items.Count)];
}
