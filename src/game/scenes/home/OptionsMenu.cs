namespace Veltrani.Scenes;

/// <summary>The menu behind the options button. Each feature adds its own entry.</summary>
internal sealed class OptionsMenu
{
    private readonly Kit _kit;
    private readonly SceneObject _grid;

    public OptionsMenu(Kit kit, Button opener)
    {
        _kit = kit;
        _grid = kit.MenuGrid(columns: 3, cellHeight: 150);
        Popup = kit.Sheet("OptionsScreen", title: "Options");
        Popup.Body.Holding(_grid);
        opener.Clicked.Add(Popup.Open);
    }

    public Popup Popup { get; }

    /// <summary>Adds a tile, named after its key, that closes the menu and then opens its feature.</summary>
    public SceneObject Add(string key, string icon, Action open)
    {
        var look = _kit.Column(2, _kit.Icon(icon, 86), _kit.Text(key, TextStyle.Heading with { Size = 19, Wraps = true }).Sized(0, 42));
        var tile = _kit.Tile(Palette.Sand, Popup.Close + open, look.Stretched(6, 6, 6, 6)).Named(key);
        _grid.Holding(tile);
        return tile;
    }
}
