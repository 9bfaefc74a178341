/*
 * Holds a shared palette and picks one of its colours at random per call.
 */
namespace BC.Veltrani.Utilities;

public sealed class ColorRandomizerData : SharedAsset
{
    public required Color[] colors;

    public Color GetColor() => LookRandom.Pick(colors);
}
