using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>
/// Draws the sprite renderers below it into one picture of the view, drawn in their place while none of them moves or
/// changes, so that a backdrop of many layers costs one copy a frame. It suits layers that fill the view and seldom
/// change; other drawables below it are drawn as usual, and clippers below it are not heeded.
/// </summary>
public sealed class BakedLayers : Drawable
{
    /// <summary>After a change the layers are drawn for a few frames more, so that their own bakes settle at their sizes.</summary>
    private const int FramesToSettle = 10;

    private readonly List<Look> _drawn = [];
    private SKSurface? _surface;
    private SKImage? _picture;
    private int _settledFrames;

    /// <summary>Its first layer covers the view, so the picture needs no transparency and is copied the faster.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Filled by the draw list, in no order.</summary>
    internal List<DrawList.Entry> Layers { get; } = [];

    /// <summary>The number of times that the layers have been drawn.</summary>
    internal int Paints { get; private set; }

    internal override void Draw(Pen pen)
    {
        var area = pen.Clip;
        var size = new SKSizeI((int)MathF.Ceiling(area.Size.X), (int)MathF.Ceiling(area.Size.Y));
        if (size.Width <= 0 || size.Height <= 0)
            return;
        Layers.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        if (_surface == null || _surface.Canvas.DeviceClipBounds.Size != size)
        {
            Forget();
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        }

        if (!IsUnchanged(pen) || _settledFrames < FramesToSettle || _picture == null)
            Paint(pen, area.Min);
        var tint = Color.WithAlpha(Alpha);
        pen.DrawImage(_picture!, new Area(Vector2.Zero, new Vector2(size.Width, size.Height)), OnePixelIsOne(area.Min, size), tint);
    }

    protected override void OnDestroyed() => Forget();

    /// <summary>From a picture of pixels laid out as DrawImage expects, y up, to the window's pixels.</summary>
    private static Matrix3x2 OnePixelIsOne(Vector2 topLeft, SKSizeI size) => new(1, 0, 0, -1, topLeft.X, topLeft.Y + size.Height);

    private bool IsUnchanged(Pen pen)
    {
        var same = _drawn.Count == Layers.Count;
        for (var i = 0; same && i < Layers.Count; i++)
            same = _drawn[i] == Look.Of(Layers[i], pen.ScreenToPixels);
        if (same)
            _settledFrames++;
        else
            _settledFrames = 0;
        return same;
    }

    private void Paint(Pen pen, Vector2 topLeft)
    {
        Paints++;
        _picture?.Dispose();
        _picture = null;
        var canvas = _surface!.Canvas;
        canvas.Clear(IsOpaque ? SKColors.Black : SKColors.Transparent);
        var (outerCanvas, outerClip, outerMatrix, outerOpacity) = (pen.Canvas, pen.Clip, pen.Matrix, pen.Opacity);
        (pen.Canvas, pen.Clip) = (canvas, new Area(Vector2.Zero, outerClip.Size));
        var shift = Matrix3x2.CreateTranslation(-topLeft);
        _drawn.Clear();
        foreach (var layer in Layers)
        {
            var look = Look.Of(layer, pen.ScreenToPixels);
            _drawn.Add(look);
            if (look.Opacity * layer.Drawable.Alpha < 0.004f || Math.Abs(look.Matrix.GetDeterminant()) < 1e-6f)
                continue;
            (pen.Matrix, pen.Opacity) = (look.Matrix * shift, look.Opacity);
            Guard.Call((layer.Drawable, pen), static job => job.Drawable.Draw(job.pen));
        }

        (pen.Canvas, pen.Clip, pen.Matrix, pen.Opacity) = (outerCanvas, outerClip, outerMatrix, outerOpacity);
        canvas.ResetMatrix();
        _picture = _surface.Snapshot();
    }

    private void Forget()
    {
        _picture?.Dispose();
        _surface?.Dispose();
        (_picture, _surface) = (null, null);
    }

    /// <summary>All that decides how a layer looks.</summary>
    private readonly record struct Look(SpriteRenderer Renderer, Matrix3x2 Matrix, float Opacity, Color Color, Sprite? Sprite, Vector2 Pivot, bool FlipX, bool BakesTint)
    {
        public static Look Of(DrawList.Entry layer, Matrix3x2 screenToPixels)
        {
            var renderer = (SpriteRenderer)layer.Drawable;
            return new(renderer, layer.Placement.Matrix * screenToPixels, layer.Placement.Opacity, renderer.Color, renderer.Sprite,
                renderer.Pivot, renderer.FlipX, renderer.BakesTint);
        }
    }
}
