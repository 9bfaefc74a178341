namespace BC.Veltrani.Utilities;

/// <summary>Gives a pooled sprite a new colour each time it is put away.</summary>
public sealed class ColorRandomizer : Component
{
    public required ColorRandomizerData colorData;
    internal SpriteRenderer? spriteRenderer;

    protected override void OnDisabled()
    {
        spriteRenderer ??= Get<SpriteRenderer>();
        spriteRenderer?.Color = colorData.GetColor();
    }
}
