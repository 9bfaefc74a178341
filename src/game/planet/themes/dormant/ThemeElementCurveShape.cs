namespace BC.Veltrani.Themes;

/// <summary>Drawn curves, such as an atmosphere's rim, that all take the element's colour.</summary>
public sealed class ThemeElementCurveShape : ThemeElement
{
    internal List<SplineShape> sprites = [];

    public override void SetColor()
    {
        if (!HasTheme)
            return;
        var color = GetColor();
        foreach (var shape in sprites)
        {
            if (shape.IsLive())
                shape.Color = color;
        }
    }
}
