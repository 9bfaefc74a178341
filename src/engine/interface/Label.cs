namespace Veltrani.Engine;

public enum TextAlignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Text that wraps and shrinks to fit its rectangle, and understands &lt;color=#RRGGBB&gt; tags.</summary>
public sealed class Label : Graphic, ILayoutSource
{
    private readonly TextBlock _block = new();

    public string Text { get; set => Change(ref field, value); } = "";
    public Font Font { get; set => Change(ref field, value); } = Font.Body;
    public float FontSize { get; set => Change(ref field, value); } = 22;

    /// <summary>It shrinks no further than this.</summary>
    public float SmallestSize { get; set; } = 16;

    public bool Wraps { get; set; } = true;

    /// <summary>Off for text from outside the game, whose tags must be shown and not obeyed.</summary>
    public bool IsRich { get; set; } = true;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>Shows only so many characters, in the places that they have in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Tags not counted.</summary>
    public int CharacterCount => Block.Shaped.Plain.Length;

    /// <summary>True when the text spills out of its rectangle even at its smallest size.</summary>
    public bool Overflows => Text.Length > 0 && !Block.Fit(Style).Fits;

    public float PreferredWidth => Block.Measure(FontSize, float.MaxValue).X;

    /// <summary>The height of one line at the label's size, an empty one too.</summary>
    public float LineHeight => FontSize * TextBlock.LineHeight;

    private TextBlock Block
    {
        get
        {
            _block.Set(Text, Font, IsRich);
            return _block;
        }
    }

    private TextBlock.Style Style => new(
        SceneObject.Rect.Size, FontSize, Math.Min(SmallestSize, FontSize), Wraps, new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2, VisibleCharacters);

    public float PreferredHeight(float width) => Wraps ? Block.Measure(FontSize, width).Y : LineHeight;

    protected override void OnDestroyed() => _block.Release();

    private protected override void Draw(Pen pen, Area area) =>
        Block.Draw(pen, new Vector2(area.Min.X, area.Max.Y), Style, Color, OutlineColor, OutlineWidth);

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (SceneObject?.Parent?.Get<LayoutGroup>() != null)
            SceneObject.LayoutChanged();
    }
}
