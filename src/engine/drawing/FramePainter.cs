/*
 * Draws one frame: first the surround across the whole window, then the collected entries in list
 * order, clipped to the view, and last it ends the frame for the baked sprites. One pen is shared
 * by both passes and carries the canvas, clip, matrix and opacity to the drawables.
 */
using SkiaSharp;

namespace Veltrani.Engine;

internal sealed class FramePainter : IDisposable
{
    private readonly Pen _pen = new();
    private BakeChoice _surroundBake;

    public BakedSprites Sprites => _pen.Sprites;

    public void Paint(SKCanvas canvas, View view)
    {
        _pen.Canvas = canvas;
        _pen.IsStill = Run.Current.IsAway;
        _pen.ScreenToPixels = view.ScreenToPixels;
        canvas.Save();
        var entries = Run.Shared<DrawList>().Collect();
        PaintSurround(view, entries);
        var clip = new Area(Vector2.Zero, View.Size);
        // ClipTo starts by popping a saved state, so one must be pushed before its first call; the
        // outer save stays beneath it.
        canvas.Save();
        ClipTo(clip, view);
        canvas.Clear(Camera.Main.Background.ToSkia());
        foreach (var (drawable, place, _) in entries)
        {
            // An opacity of 0.004 is about one step of an 8-bit channel (1/255), and a determinant
            // near zero means the object is squashed to no area.
            if (place.Opacity * drawable.Alpha < 0.004f || Math.Abs(place.Matrix.GetDeterminant()) < 1e-6f)
                continue;
            if (place.Clip != clip)
                ClipTo(clip = place.Clip, view);
            // Set anew for each entry because a drawable may change it, as SpriteRenderer does
            // when flipped.
            _pen.Matrix = place.Matrix * view.ScreenToPixels;
            _pen.Opacity = place.Opacity;
            Guard.Call((drawable, _pen), static job => job.drawable.Draw(job._pen));
        }

        canvas.Restore();
        canvas.Restore();
        _pen.Sprites.EndFrame();
    }

    public void Dispose() => _pen.Dispose();

    private void ClipTo(Area screenArea, View view)
    {
        // A canvas clip can only shrink, so the last one is popped before the next applies.
        _pen.Canvas.Restore();
        _pen.Canvas.Save();
        _pen.Clip = screenArea.Transformed(view.ScreenToPixels);
        _pen.In(Matrix3x2.Identity).ClipRect(Pen.ToSkia(_pen.Clip));
    }

    /// <summary>The sky around the view, under the backdrops that reach beyond it, so that a dimmed game is dimmed to the window's edges.</summary>
    private void PaintSurround(View view, List<DrawList.Entry> entries)
    {
        var window = new Vector2(view.WindowWidth, view.WindowHeight);
        if (window == View.Size * view.Scale)
            return;
        _pen.Canvas.Clear(SKColors.Black);
        (_pen.Matrix, _pen.Clip, _pen.Opacity) = (new Matrix3x2(1, 0, 0, -1, 0, window.Y), new Area(Vector2.Zero, window), 1);
        if (Run.Current.Game.Surround is { } name)
        {
            var sprite = Sprite.Load(name);
            // The larger ratio leaves no gap on either axis: a 100 by 200 sprite in a 400 by 400
            // window grows 4 times, to 400 by 800.
            var cover = sprite.Size * Math.Max(window.X / sprite.Size.X, window.Y / sprite.Size.Y);
            _pen.DrawSprite(sprite, Area.Around(window / 2, cover), Color.White, ref _surroundBake);
        }

        var whole = SKRect.Create(0, 0, window.X, window.Y);
        foreach (var (drawable, place, _) in entries)
        {
            if (drawable is not Box { FillsWindow: true } backdrop || place.Opacity * backdrop.Alpha < 0.004f)
                continue;
            _pen.Opacity = place.Opacity;
            _pen.In(Matrix3x2.Identity).DrawRect(whole, _pen.Paint(backdrop.Color));
        }
    }
}
