using BC.Localization;

namespace Veltrani.Scenes;

/// <summary>
/// The words in which screens are written. Every word makes a loose element, which the caller nests with
/// <c>Holding</c>, a row or a column, and places with <c>Sized</c>, <c>At</c>, <c>Stretched</c> or <c>Flexible</c>.
/// </summary>
internal sealed partial class Kit
{
    public const float Gap = 14;

    public SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    public SceneObject Column(params IEnumerable<SceneObject> children) => Column(Gap, children);

    public SceneObject Column(float gap, params IEnumerable<SceneObject> children) =>
        Group("Column", children).With(new ColumnLayout { Spacing = gap });

    public SceneObject Row(params IEnumerable<SceneObject> children) => Row(Gap, children);

    public SceneObject Row(float gap, params IEnumerable<SceneObject> children) =>
        Group("Row", children).With(new RowLayout { Spacing = gap });

    public SceneObject Grid(int columns, float cellHeight, params IEnumerable<SceneObject> cells) =>
        Group("Grid", cells).With(new GridLayout { Columns = columns, CellHeight = cellHeight, Spacing = 12 });

    /// <summary>A grid of a menu, whose last row stands in the middle when it is not full.</summary>
    public SceneObject MenuGrid(int columns, float cellHeight) =>
        Group("Grid").With(new GridLayout { Columns = columns, CellHeight = cellHeight, Spacing = 12, CentresLastRow = true });

    /// <summary>Takes the room that a row or column has left.</summary>
    public SceneObject Spring() => Group("Spring").Flexible();

    /// <summary>A list that scrolls; its content is usually a row, a column or a grid.</summary>
    public SceneObject Scroll(SceneObject content, bool horizontal = false) =>
        Group("Scroll", content).With(new ScrollView { Content = content, IsHorizontal = horizontal });

    /// <summary>The text of a key, following the language.</summary>
    public SceneObject Text(string key, TextStyle style) =>
        Value(style).Named($"Text {key}").With(new TextLocalized { key = key, _isUsingSecondaryFont = style.Font == Font.Heading });

    public SceneObject Paragraph(string key) => Text(key, TextStyle.Body);
    public SceneObject Heading(string key) => Text(key, TextStyle.Heading);

    /// <summary>A label that code fills.</summary>
    public SceneObject Value(TextStyle style, string text = "") => Group("Value").With(style.NewLabel(text));

    /// <summary>A sprite at its own size.</summary>
    public SceneObject Picture(string name)
    {
        var sprite = Sprite.Load(name);
        return Group(name).With(new Image { Sprite = sprite }).Sized(sprite.Size.X, sprite.Size.Y);
    }

    /// <summary>A sprite fitted into a square; without a name, an image that code fills.</summary>
    public SceneObject Icon(string? name, float size) =>
        Group(name ?? "Icon").With(new Image { Sprite = name == null ? null : Sprite.Load(name) }).Sized(size, size);

    public SceneObject Glyph(string name, float size = 28, Color? color = null) =>
        Group(name).With(new Image { Sprite = Sprite.Load($"glyphs/{name}"), Color = color ?? Color.White }).Sized(size, size);

    /// <summary>A flat rounded area.</summary>
    public SceneObject Plate(Color color, float radius = 22) => Group("Plate").With(new Box { Color = color, Radius = radius });

    /// <summary>A sand-coloured card on a cream panel, holding a column.</summary>
    public SceneObject Card(params IEnumerable<SceneObject> children) => Plate(Palette.Sand).Named("Card")
        .With(new ColumnLayout { Spacing = 8, Padding = new Vector2(12) })
        .Holding(children);

    /// <summary>The cream panel of every pop-up.</summary>
    public SceneObject Panel() => Group("Panel").With(new Box { Color = Palette.Cream, Radius = 36, Edge = 8, TakesTouches = true });

    /// <summary>Slowly turning rays, to stand behind something wonderful.</summary>
    public SceneObject Rays(float size, Color color) => Group("Rays")
        // Soft enough to be baked at half its pixels, and baked in its colour, which spares tinting its pixels every frame;
        // its sixteen rays look the same after a sixteenth of a turn.
        .With(new Image { Sprite = Sprite.Load("fx/rays"), Color = color, Resolution = 0.5f, BakesTint = true, Symmetry = 16 })
        .With(new IdleMotion { _spin = -14 })
        .Sized(size, size);

    /// <summary>A track whose bar is the graphic to fill.</summary>
    public SceneObject ProgressBar(Color color, out Graphic bar)
    {
        var fill = Plate(color, 12).Stretched(3, 3, 3, 3);
        bar = fill.Require<Box>();
        return Plate(Palette.Ink.WithAlpha(0.25f), 14).Sized(0, 24).Holding(fill);
    }

    /// <summary>The mark of something new, for a parent's upper right corner.</summary>
    public SceneObject Badge() => Group("Badge")
        .With(new Box { Color = Palette.Red, Radius = 14, BorderWidth = 2.5f })
        .With(new IdleMotion { _breath = 0.08f, _period = 1.1f })
        .Holding(Glyph("exclaim", 16).At(Anchor.Center))
        .Sized(28, 28).At(Anchor.TopRight, -8, -8);

    /// <summary>Puts a badge on an element, shown while the notifier on <paramref name="source"/> wants it.</summary>
    public void Badge(SceneObject element, SceneObject source)
    {
        var badge = Badge().Hidden();
        element.Holding(badge).Add(new ViewNotificationIndicator { notifierObject = source, notification = badge });
    }
}
