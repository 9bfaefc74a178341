using System.Text;
using System.Text.RegularExpressions;

namespace Veltrani.Engine;

/// <summary>A text as glyphs with their colours, ready to be broken into lines at any size.</summary>
internal sealed partial class ShapedText
{
    private readonly List<(int From, Color? Color)> _colors = [];

    public ShapedText(string text, Font font, bool isRich)
    {
        Plain = isRich && text.Contains('<') ? TakeTags(text) : text;
        Glyphs = font.Shape(Plain);
    }

    public string Plain { get; }
    public Glyph[] Glyphs { get; }

    /// <summary>The colour that a tag gives the glyph, if any.</summary>
    public Color? ColorOf(Glyph glyph)
    {
        for (var i = _colors.Count - 1; i >= 0; i--)
        {
            if (_colors[i].From <= glyph.Character)
                return _colors[i].Color;
        }

        return null;
    }

    /// <summary>Breaks at line breaks and blanks. A word wider than the line stays whole.</summary>
    /// <param name="width">In multiples of the font size, like the lines' widths.</param>
    public void Break(float width, List<(int From, int To, float Width)> lines)
    {
        lines.Clear();
        var (from, blank, run, runAtBlank) = (0, -1, 0f, 0f);
        for (var i = 0; i < Glyphs.Length; i++)
        {
            var character = Plain[Glyphs[i].Character];
            if (character == '\n')
            {
                lines.Add((from, i, run));
                (from, blank, run) = (i + 1, -1, 0);
                continue;
            }

            if (character == ' ')
                (blank, runAtBlank) = (i, run);
            run += Glyphs[i].Advance;
            if (run > width && character != ' ' && blank > from)
            {
                lines.Add((from, blank, runAtBlank));
                (from, run, blank) = (blank + 1, run - runAtBlank - Glyphs[blank].Advance, -1);
            }
        }

        lines.Add((from, Glyphs.Length, run));
    }

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6,8})>|</color>")]
    private static partial Regex ColorTag();

    private string TakeTags(string text)
    {
        var plain = new StringBuilder();
        var read = 0;
        foreach (Match tag in ColorTag().Matches(text))
        {
            plain.Append(text, read, tag.Index - read);
            read = tag.Index + tag.Length;
            _colors.Add((plain.Length, Color.TryParse(tag.Groups[1].ValueSpan, out var color) ? color : null));
        }

        return plain.Append(text, read, text.Length - read).ToString();
    }
}
