/*
 * Pushes one theme colour onto a list of sprites whenever SetColor runs.
 */
namespace BC.Veltrani.Themes;

/// <summary>Sprites that all take the element's colour.</summary>
public sealed class ThemeElementSpriteRenderer : ThemeElement
{
    internal List<SpriteRenderer> sprites = [];

    public override void SetColor()
    {
        // A group calls this unchecked; without a theme the sprites keep their colours.
        if (!HasTheme)
            return;
        var color = GetColor();
        foreach (var sprite in sprites)
        {
            if (sprite.IsLive())
                sprite.Color = color;
        }
    }
}
