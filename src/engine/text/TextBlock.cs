/*
 * Shapes a text, breaks it into lines for a style and caches one blob for each stretch of a single
 * colour. Set drops the shaping and the built style when the source changes, and Draw calls Build
 * when its style differs from the built one. Line widths are in units of the font size, so one
 * shaping serves different sizes. Measure, Fit, Lay and Balance all overwrite _lines, so Lines
 * holds whatever was broken last.
 */
using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>Fits a text into a box and draws it, shaping once and keeping the result until something changes.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    /// <summary>Puts capital letters in the middle of their line.</summary>
    private const float Baseline = 0.96f;

    private readonly List<(int From, int To, float Width)> _lines = [];
    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private (string Text, Font Font, bool IsRich) _source = ("", Font.Body, true);
    private ShapedText? _shaped;
    private Style? _built;

    /// <param name="Alignment">From (0, 0), left and top, to (1, 1).</param>
    public readonly record struct Style(Vector2 Box, float Size, float SmallestSize, bool Wraps, Vector2 Alignment, int Visible);

    public ShapedText Shaped => _shaped ??= new ShapedText(_source.Text, _source.Font, _source.IsRich);

    public void Set(string text, Font font, bool isRich)
    {
        // The old blobs stay in _runs until Build or Release disposes them; clearing _built makes
        // the next Draw replace them.
        if (_source != (text, font, isRich))
            (_source, _shaped, _built) = ((text, font, isRich), null, null);
    }

    public Vector2 Measure(float size, float width)
    {
        // The small excess keeps rounding from breaking a line that fits exactly.
        Shaped.Break(width / size + 0.001f, _lines);
        var widest = 0f;
        foreach (var line in _lines)
            widest = Math.Max(widest, line.Width);
        return new Vector2(widest, _lines.Count * LineHeight) * size;
    }

    /// <summary>The largest size at which the text fits, and whether it does.</summary>
    public (float Size, bool Fits) Fit(Style style)
    {
        // Steps down by 1 and tries the smallest size last: 20 with a smallest of 17.5 tries 20,
        // 19, 18 and 17.5.
        for (var size = style.Size; ; size = Math.Max(size - 1, style.SmallestSize))
        {
            var needed = Measure(size, style.Wraps ? style.Box.X : float.MaxValue);
            var fits = needed.X <= style.Box.X + 1 && needed.Y <= style.Box.Y + size * 0.3f;
            if (fits || size <= style.SmallestSize)
                return (size, fits);
        }
    }

    public void Draw(Pen pen, Vector2 topLeft, Style style, Color color, Color outline, float outlineWidth)
    {
        if (_built != style)
            Build(style);
        var canvas = pen.In(new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * pen.Matrix);
        // Draws the outlines of all runs before any fill, so that no outline covers a neighbouring
        // run's glyphs.
        for (var i = 0; outlineWidth > 0 && i < _runs.Count; i++)
            canvas.DrawText(_runs[i].Blob, 0, outlineWidth * 0.25f, pen.Paint(outline.WithAlpha(outline.A * color.A), 2 * outlineWidth));
        // A run without its own colour takes the caller's here, so a change of colour needs no
        // rebuild.
        foreach (var (blob, tagged) in _runs)
            canvas.DrawText(blob, 0, 0, pen.Paint(tagged is { } own ? own.WithAlpha(own.A * color.A) : color));
    }

    public void Release()
    {
        _runs.ForEach(static run => run.Blob.Dispose());
        _runs.Clear();
        _built = null;
    }

    /// <summary>Breaks the text into its lines for the style, and returns the font size that they are drawn at.</summary>
    internal float Lay(Style style)
    {
        var size = Fit(style).Size;
        if (style.Wraps && style.Alignment.X == 0.5f)
            Balance();
        return size;
    }

    internal IReadOnlyList<(int From, int To, float Width)> Lines => _lines;

    /// <summary>
    /// Narrows the lines of a centred text as far as it goes without another line, so that a last word does not
    /// stand alone under a long line.
    /// </summary>
    private void Balance()
    {
        var count = _lines.Count;
        if (count < 2)
            return;
        var (narrow, wide) = (0f, 0f);
        foreach (var line in _lines)
            (narrow, wide) = (narrow + line.Width / count, Math.Max(wide, line.Width));
        // Bisects between the mean width and the widest line: widths of 10 and 2 start at 6 and
        // 10. A trial that adds a line raises the lower bound; any other lowers the upper.
        for (var step = 0; step < 12 && wide - narrow > 0.01f; step++)
        {
            var middle = (narrow + wide) / 2;
            Shaped.Break(middle + 0.001f, _lines);
            if (_lines.Count > count)
                narrow = middle;
            else
                wide = middle;
        }

        // The last trial may have been too narrow, so the lines are broken again at the accepted
        // width.
        Shaped.Break(wide + 0.001f, _lines);
    }

    private void Build(Style style)
    {
        Release();
        // Must follow Release, which clears _built.
        _built = style;
        var size = Lay(style);
        using var font = new SKFont(_source.Font.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        // The first baseline: two lines at size 20 in a box 100 high, aligned at 0.5, give (100 -
        // 48.8) * 0.5 + 19.2 = 44.8.
        var y = (style.Box.Y - _lines.Count * LineHeight * size) * style.Alignment.Y + Baseline * size;
        var glyphs = Shaped.Glyphs;
        foreach (var (from, to, width) in _lines)
        {
            var x = (style.Box.X - width * size) * style.Alignment.X;
            // Glyphs from Visible on are left out, but the lines were laid with the whole text, so
            // revealing more moves nothing.
            for (int start = from, end = from; start < to && glyphs[start].Character < style.Visible; start = end)
            {
                var color = Shaped.ColorOf(glyphs[start]);
                while (end < to && glyphs[end].Character < style.Visible && Shaped.ColorOf(glyphs[end]) == color)
                    end++;
                var run = builder.AllocatePositionedRun(font, end - start);
                for (var i = start; i < end; x += glyphs[i++].Advance * size)
                {
                    run.Glyphs[i - start] = glyphs[i].Id;
                    run.Positions[i - start] = new SKPoint(x + glyphs[i].Offset.X * size, y + glyphs[i].Offset.Y * size);
                }

                // Build returns null only for an empty builder; the inner loop takes at least one
                // glyph, so the run is never empty.
                _runs.Add((builder.Build()!, color));
            }

            y += LineHeight * size;
        }
    }
}
