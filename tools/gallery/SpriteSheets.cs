/*
 * Groups the SVG files under the art folder by their first folder and starts one short-lived game
 * for each group. Its scene is a single grid of those sprites, saved as a PNG at twice the view's
 * size.
 */
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>One contact sheet for each folder of the art, drawn by the game's own renderer.</summary>
internal static class SpriteSheets
{
    public static void Write(string folder)
    {
        var art = Path.Combine(Resources.ContentFolder, "art");
        // For example, critters/01.svg becomes critters/01, the form Sprite.Load takes, and lands
        // on the sheet critters. Ordinal sorting keeps the order the same under every culture.
        var sheets = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .GroupBy(name => name.Split('/')[0]);
        foreach (var sheet in sheets)
        {
            using var game = new TestGame();
            game.Host.Start(new GameDefinition(() => Lay([.. sheet])));
            game.Host.SavePicture(Path.Combine(folder, sheet.Key + ".png"), 2 * (int)View.Width, 2 * (int)View.Height);
        }
    }

    private static void Lay(List<string> sprites)
    {
        // Scaling the count by the view's proportions keeps the cells roughly square. Rows round
        // up: 10 sprites in 4 columns need (10 + 3) / 4 = 3.
        var columns = (int)Math.Ceiling(Math.Sqrt(sprites.Count * View.Width / View.Height));
        var rows = (sprites.Count + columns - 1) / columns;
        Camera.Main.Background = Palette.Dusk;
        Canvas.Create("Sheet", 0)
            .With(new GridLayout { Columns = columns, CellHeight = View.Height / rows - 12, Spacing = 10, Padding = new Vector2(8) })
            .Holding(sprites.Select(name => new SceneObject(name).With(new Image { Sprite = Sprite.Load(name) })));
    }
}
