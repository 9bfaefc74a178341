/*
 * Builds the scene objects that make up a provider's sheet. Open creates the covering canvas, and
 * the other methods return pieces that the caller places in it with Holding. Both kinds of button
 * go through Pressable for their touch handling, and the text of labels goes through Words, which
 * asks the shared SheetTexts.
 */
namespace Veltrani.Providers;

/// <summary>The few pieces from which the local providers draw their sheets above the game.</summary>
internal static class Sheet
{
    private const int AboveTheGame = 1000;

    public static Color Cream => Color.Parse("#FFF4E0");
    public static Color Sand => Color.Parse("#F4E2C4");
    public static Color Ink => Color.Parse("#2B1D4A");
    public static Color Gold => Color.Parse("#FFD166");
    public static Color Green => Color.Parse("#43B873");
    public static Color Violet => Color.Parse("#7A5BD0");
    public static Color Night => Color.Parse("#16123A");
    public static Color Faint => Color.White.WithAlpha(0.16f);

    /// <summary>Covers the game, and takes its touches and its back key, until it is destroyed.</summary>
    public static SceneObject Open(string name, Color backdrop, Action back)
    {
        // The last argument counts the key catchers already in the scene: 0 when there are none, 1
        // when one sheet is open, so a later sheet gets a higher number than the one beneath it.
        var sheet = Canvas.Create(name, AboveTheGame, Scene.FindAll<KeyCatcher>().Count)
            .With(new Box { Color = backdrop, TakesTouches = true, FillsWindow = true })
            .With(new KeyCatcher { BackPressed = { back } });
        // Without this, a scene load while the sheet is open would take the sheet away before the
        // player has answered.
        sheet.SurviveSceneLoads();
        // Fades in over 0.2 seconds; unscaled, so that it still runs when the game's time is
        // slowed or stopped.
        sheet.Add(new CanvasGroup { Alpha = 0 }).TweenAlpha(1, 0.2f).Unscaled();
        return sheet;
    }

    public static SceneObject Panel(Color color, float radius) => new SceneObject("Panel").With(new Box { Color = color, Radius = radius });

    /// <summary>
    /// Without a tint the colour is white, which leaves the sprite's own colours as they are.
    /// </summary>
    public static SceneObject Picture(string art, float width, float height, Color? tint = null) =>
        new SceneObject(art).Sized(width, height).With(new Image { Sprite = Sprite.Load(art), Color = tint ?? Color.White });

    /// <summary>
    /// The key serves twice, as the object's name and as the text to look up.
    /// </summary>
    public static SceneObject Text(string key, float size, Color color, TextAlignment alignment = TextAlignment.Center) =>
        new SceneObject(key).With(new Label { Text = Words(key), FontSize = size, Color = color, Alignment = alignment });

    public static SceneObject Heading(string key, float size, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var heading = Text(key, size, color, alignment);
        heading.Require<Label>().Font = Font.Heading;
        return heading;
    }

    /// <summary>
    /// The face is inset by 6 at the bottom, as deep as the box's Edge, so the words sit on the
    /// raised part.
    /// </summary>
    public static SceneObject PushButton(string name, string key, Action clicked, Color? color = null) =>
        PushButton(name, Heading(key, 26, Color.White).Stretched(12, 0, 12, 6), clicked, color);

    public static SceneObject PushButton(string name, SceneObject face, Action clicked, Color? color = null) =>
        Pressable(name, new Box { Color = color ?? Green, Radius = 22, Edge = 6, IsGlossy = true }, clicked).Holding(face);

    public static SceneObject CloseButton(string name, Color color, Action clicked) =>
        Pressable(name, new Box { Color = color, Radius = 28 }, clicked).Sized(56, 56).Holding(Picture("glyphs/close", 26, 26));

    /// <summary>
    /// Looked up when a piece is built, so a later change of language does not reach an open sheet.
    /// With the default Lookup the key itself is shown.
    /// </summary>
    private static string Words(string key) => Run.Shared<SheetTexts>().Lookup(key);

    private static SceneObject Pressable(string name, Box face, Action clicked)
    {
        face.TakesTouches = true;
        // Held in a variable because the press handler scales this same object, to 0.95 while
        // pressed and back to 1 on release.
        var button = new SceneObject(name).With(face);
        return button.With(new Button { Clicked = { clicked }, PressChanged = { pressed => button.LocalScale = new Vector2(pressed ? 0.95f : 1) } });
    }
}
