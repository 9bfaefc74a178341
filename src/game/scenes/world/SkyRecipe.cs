using BC.Veltrani.Utilities;

namespace Veltrani.Scenes;

/// <summary>The sky of the game world: a night that stays with the camera, with stars at three depths, clouds and twinkles.</summary>
internal static class SkyRecipe
{
    private static readonly Color CloudTint = Color.Parse("#B49BFF").WithAlpha(0.8f);
    private static readonly Vector2 ViewSize = View.Size / View.PixelsPerUnit;

    /// <summary>Build it after the camera, so that it follows the camera's move of the same frame.</summary>
    /// <param name="tint">The colour of the planet first in view.</param>
    public static Sky Build(Color? tint = null)
    {
        var root = new SceneObject("Sky");
        var order = 0;
        // The backdrop, its washes and the stars stand still but while the camera travels or the colour changes.
        var still = root.AddChild("Still").With(new BakedLayers { IsOpaque = true, SortingLayer = SortingLayers.Sky, SortingOrder = order++ });
        Layer(still, "sky/backdrop", order++);
        var washes = order++;
        SpriteRenderer[] wash = [Layer(still, "sky/wash", washes), Layer(still, "sky/wash", washes)];
        var drifts = new List<SkyDrift>();
        foreach (var (art, follows) in new[] { ("sky/stars-far", 0.94f), ("sky/stars-mid", 0.85f), ("sky/stars-near", 0.7f) })
        {
            var layer = order++;
            // Two copies a view apart, wrapped round a span of two views, always cover the view between them.
            for (var copy = 0; copy < 2; copy++)
                drifts.Add(new SkyDrift(Layer(still, art, layer).SceneObject, new Vector2(0, copy * ViewSize.Y), follows, 0, new Vector2(0, 2 * ViewSize.Y)));
        }

        var clouds = order++;
        foreach (var (art, home, scale, speed) in Clouds)
        {
            var cloud = Layer(root, art, clouds);
            cloud.Color = CloudTint;
            cloud.SceneObject.LocalScale = new Vector2(scale);
            drifts.Add(new SkyDrift(cloud.SceneObject, home, 0.5f, speed, ViewSize + new Vector2(4, 6)));
        }

        var twinkles = order++;
        var sky = root.Add(new Sky
        {
            _washes = wash,
            _drifts = drifts,
            _twinkles = [.. Enumerable.Range(0, 3).Select(_ => Twinkle(Layer(root, "fx/sparkle", twinkles, Palette.Cream)))],
        });
        sky.TintAt(tint ?? Palette.Dusk);
        return sky;
    }

    /// <summary>Art, place, size and pace, spread so that some cloud is near whichever planet is in view.</summary>
    private static readonly (string Art, Vector2 Home, float Scale, float Speed)[] Clouds =
    [
        ("sky/cloud-1", new(-1.6f, 3.4f), 1.1f, 0.07f),
        ("sky/cloud-2", new(1.9f, -3.1f), 0.9f, 0.05f),
        ("sky/cloud-3", new(0.4f, 7.6f), 1.3f, 0.09f),
        ("sky/cloud-1", new(-2.2f, -7.2f), 0.8f, 0.06f),
    ];

    /// <summary>Each time it has twinkled it takes one of these, so that the next twinkle may wear another.</summary>
    private static readonly ColorRandomizerData TwinkleColors = new() { AssetName = "twinkles", colors = [Palette.Cream, Palette.Lilac, Palette.Gold, Palette.Pink] };

    private static SceneObject Twinkle(SpriteRenderer star)
    {
        star.SceneObject.LocalScale = new Vector2(0.32f);
        star.SceneObject.Add(new ColorRandomizer { colorData = TwinkleColors, spriteRenderer = star });
        return star.SceneObject.Hidden();
    }

    private static SpriteRenderer Layer(SceneObject root, string art, int order, Color? color = null) =>
        root.AddChild(Path.GetFileName(art)).Add(new SpriteRenderer
        {
            Sprite = Sprite.Load(art),
            SortingLayer = SortingLayers.Sky,
            SortingOrder = order,
            Color = color ?? Color.White,
            BakesTint = true,
        });
}
