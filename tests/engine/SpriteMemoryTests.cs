namespace Veltrani.Tests.Engine;

[CollectionDefinition(nameof(SpriteMemoryTests), DisableParallelization = true)]
public sealed class AloneInTheProcess;

/// <summary>Measures the managed heap, so it runs while no other test allocates.</summary>
[Collection(nameof(SpriteMemoryTests))]
public sealed class SpriteMemoryTests
{
    [Fact]
    public void Sprites_once_read_hold_their_drawings_and_not_the_documents_they_were_read_from()
    {
        const int Readings = 20;
        _ = new Sprite("planets/meadow/body").Picture; // the reader's own first-use setup is no part of it
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var sprites = Enumerable.Range(0, Readings).Select(_ => new Sprite("planets/meadow/body")).ToList();
        foreach (var sprite in sprites)
            _ = sprite.Picture;
        var held = GC.GetTotalMemory(forceFullCollection: true) - before;

        using var pixels = sprites[^1].ToBitmap(64, 64);
        Assert.True(pixels.GetPixel(32, 32).Alpha > 0, "the drawing was lost with its document");
        Assert.True(held < Readings * 64 << 10, $"{Readings} readings of a picture hold {held >> 10} KB of objects");
        GC.KeepAlive(sprites);
    }
}
