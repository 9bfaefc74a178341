namespace BC.Veltrani.Themes;

/// <summary>A list of colours found by name.</summary>
public sealed class ColorTheme : SharedAsset
{
    internal List<ColorProperty> colors = [];

    /// <summary>The colour of the first property of that name; opaque white when none has it.</summary>
    public Color GetColorByTag(string tag) => GetColorProperty(tag)?.Color ?? Color.White;

    public ColorProperty? GetColorProperty(string tag) => colors.Find(property => property.Name == tag);

    public sealed class ColorProperty(Color color, string name)
    {
        internal string name = name;
        internal Color color = color;

        public ColorProperty() : this(Color.White, "") { }

        public string Name => name;
        public Color Color => color;
    }
}
