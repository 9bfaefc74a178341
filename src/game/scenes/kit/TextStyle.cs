/*
 * Describes the look of text as a record and builds labels from it. The ready-made styles are
 * shared by the screens, so a caller varies one through a with expression, which copies it and
 * leaves the shared instance as it was.
 */
namespace Veltrani.Scenes;

internal sealed record TextStyle(Font Font, float Size, Color Color, float Outline = 0, bool Wraps = false)
{
    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    // On cream.
    public static TextStyle Heading { get; } = new(Font.Heading, 26, Palette.Ink);
    public static TextStyle Amount { get; } = new(Font.Heading, 38, Palette.Ink);
    public static TextStyle Body { get; } = new(Font.Body, 21, Palette.Ink, Wraps: true);
    public static TextStyle Note { get; } = new(Font.Body, 17, Palette.FaintInk, Wraps: true);

    // On the sky and on colours.
    public static TextStyle Title { get; } = new(Font.Heading, 32, Color.White, Outline: 3);
    public static TextStyle Bright { get; } = new(Font.Heading, 24, Color.White, Outline: 2.2f);
    public static TextStyle Caption { get; } = new(Font.Heading, 16, Color.White, Outline: 2);
    public static TextStyle Story { get; } = new(Font.Body, 24, Palette.Cream, Wraps: true);

    /// <summary>
    /// Makes a new copy on each read; the style it is read from keeps its own alignment.
    /// </summary>
    public TextStyle Left => this with { Alignment = TextAlignment.Left };

    /// <summary>
    /// Each call gives a new label, outlined in Ink whatever the style's own colour.
    /// </summary>
    public Label NewLabel(string text = "") => new()
    {
        Text = text,
        Font = Font,
        FontSize = Size,
        Color = Color,
        OutlineWidth = Outline,
        OutlineColor = Palette.Ink,
        Wraps = Wraps,
        Alignment = Alignment,
    };
}
