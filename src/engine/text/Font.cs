/*
 * Turns text into glyph ids, advances and offsets at font size 1, so that one shaping serves any
 * size. A face is opened when its typeface is first asked for or a non-empty text is first shaped,
 * and is then kept. ShapedText breaks the resulting glyphs into lines.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Veltrani.Engine;

/// <summary>A face that ships with the game.</summary>
public sealed class Font
{
    private const int ShapingScale = 1024;

    private readonly Lazy<(SKTypeface Typeface, HarfBuzzSharp.Font Shaper)> _face;

    private Font(string file) => _face = new(() => Open(file));

    public static Font Body { get; } = new("Roboto-SemiBold.ttf");
    public static Font Heading { get; } = new("Roboto-Black.ttf");

    internal SKTypeface Typeface => _face.Value.Typeface;

    /// <summary>Reads the face ahead of its first use. Safe on any thread.</summary>
    public void Prepare() => _ = Typeface;

    /// <summary>The glyphs of a text at size 1.</summary>
    internal Glyph[] Shape(string text)
    {
        if (text.Length == 0)
            return [];
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        // Takes direction and script from the text, so it comes after the text is added and before
        // shaping, which needs a direction.
        buffer.GuessSegmentProperties();
        // The shaper is shared by every caller of this face, while the buffer belongs to this call
        // alone.
        lock (_face)
            _face.Value.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            // HarfBuzz counts y upwards, so the sign is turned. At scale 1024, a distance of 512
            // becomes 0.5 of the font size.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / ShapingScale;
            // After shaping, Codepoint holds a glyph id, and Cluster a UTF-16 index into the text,
            // by which ShapedText finds character and colour.
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, (float)positions[i].XAdvance / ShapingScale, offset);
        }

        return glyphs;
    }

    private static (SKTypeface, HarfBuzzSharp.Font) Open(string file)
    {
        var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file));
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index) { UnitsPerEm = typeface.UnitsPerEm };
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingScale, ShapingScale);
        shaper.SetFunctionsOpenType();
        return (typeface, shaper);
    }
}

/// <param name="Character">The index of the character that it shows.</param>
internal readonly record struct Glyph(ushort Id, int Character, float Advance, Vector2 Offset);
