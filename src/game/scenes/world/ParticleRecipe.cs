using BC.Veltrani.Utilities;

namespace Veltrani.Scenes;

/// <summary>The little bursts of the planets. Each copy plays once when taken from its pool and then goes back to it.</summary>
internal static class ParticleRecipe
{
    /// <summary>Where a critter or a placeholder appears.</summary>
    public static Template Puff() => Effect("Puff", () => new ParticleEmitter
    {
        Sprite = Sprite.Load("fx/puff"),
        Burst = 9,
        Life = (0.35f, 0.6f),
        Speed = (0.7f, 1.5f),
        Size = (0.18f, 0.34f),
        Drag = 3.5f,
        Spin = (-90, 90),
        Colors = [Palette.Cream, Palette.Lilac, Color.White],
    });

    /// <summary>Where two critters become one.</summary>
    public static Template Burst() => Effect("Burst", () => new ParticleEmitter
    {
        Sprite = Sprite.Load("fx/sparkle"),
        Burst = 18,
        Life = (0.45f, 0.8f),
        Speed = (1.6f, 3.2f),
        Size = (0.14f, 0.3f),
        Drag = 2.8f,
        Spin = (-180, 180),
        Colors = [Palette.Gold, Palette.Pink, Palette.Cream],
    });

    /// <summary>The merge that makes the final critter.</summary>
    public static Template Starburst() => Effect("Starburst", () => new ParticleEmitter
    {
        Sprite = Sprite.Load("fx/star"),
        Burst = 40,
        Life = (0.8f, 1.4f),
        Speed = (2, 4.5f),
        Size = (0.2f, 0.45f),
        Drag = 2,
        Spin = (-120, 120),
        Colors = [Palette.Gold, Palette.Pink, Color.White],
    });

    /// <summary>Where a ground critter settles, kicked sideways along the ground.</summary>
    public static Template Dust() => Effect("Dust", () => new ParticleEmitter
    {
        Sprite = Sprite.Load("fx/dot"),
        Burst = 7,
        Life = (0.25f, 0.45f),
        Speed = (0.5f, 1),
        Size = (0.07f, 0.14f),
        Direction = (-105, 105),
        Radius = (0.2f, 0.3f),
        Drag = 4,
        Colors = [Palette.Sand, Palette.Cream],
    });

    private static Template Effect(string name, Func<ParticleEmitter> make) => new(name, root =>
    {
        var emitter = root.Add(make());
        emitter.SortingLayer = SortingLayers.Effects;
        root.Add(new ParticleCallback { OnParticleStopped = { () => root.IsActive = false } });
    });
}
