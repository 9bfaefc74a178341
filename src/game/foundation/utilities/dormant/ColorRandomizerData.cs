/*
 * Holds a palette from which GetColor draws one entry at random.
 */
namespace BC.Veltrani.Utilities;

public sealed class ColorRandomizerData : SharedAsset
{
    public required Color[] colors;

    public Color GetColor() => SharedRandom.Pick(colors);
}
