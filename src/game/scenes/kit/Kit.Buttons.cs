using BC.Veltrani.Audio;
using Brindlecove.Framework.UI;

namespace Veltrani.Scenes;

// A button's root carries its Button and its Box.
internal sealed partial class Kit
{
    public const float ButtonHeight = 64;

    private const float ButtonEdge = 6;

    /// <summary>A thick button with a text, named after the text's key.</summary>
    public SceneObject Button(string key, Action? clicked, Color? color = null, string? glyph = null)
    {
        var text = Text(key, TextStyle.Bright);
        return Button(color ?? Palette.Green, clicked, glyph == null ? [text] : [Glyph(glyph, 30), text]).Named(key);
    }

    /// <summary>A thick button holding a row of anything.</summary>
    public SceneObject Button(Color color, Action? clicked, params IEnumerable<SceneObject> content) =>
        Tile(color, clicked, Row(8, content).Stretched(10, 0, 10, ButtonEdge), glossy: true).Named("Button").Sized(0, ButtonHeight);

    /// <summary>A round button, named after its glyph.</summary>
    public SceneObject RoundButton(string glyph, Action? clicked, Color? color = null, float size = 54)
    {
        var button = Tile(color ?? Palette.Violet, clicked, Glyph(glyph, size * 0.46f).At(Anchor.Center, 0, ButtonEdge / 2), glossy: true);
        button.Require<Box>().Radius = size / 2;
        return button.Named(glyph).Sized(size, size + ButtonEdge / 2);
    }

    /// <summary>The pink button that doubles a reward for a video.</summary>
    public SceneObject DoubleButton(string key) => Button(key, null, Palette.Pink, glyph: "video").Sized(206, ButtonHeight);

    /// <summary>A slow, endless swell that asks for a tap.</summary>
    public static TweenSettings Beckoning => new()
    {
        tweenType = TweenType.Scale,
        initialValue = Vector2.One,
        endValue = new Vector2(1.06f),
        tweenDuration = 0.6f,
        loops = -1,
        loopType = LoopKind.Yoyo,
        ease = Ease.InOutSine,
    };

    public SceneObject CloseButton(Action? clicked) => RoundButton("close", clicked, Palette.Red).Named("Close");

    /// <summary>The round button that closes a screen through the screen stack.</summary>
    public SceneObject CloseButton(UIScreen screen)
    {
        var close = CloseButton(clicked: null);
        var navigation = close.Add(new UINavigationButton());
        close.Require<Button>().Clicked.Add(() => navigation.CloseScreen(screen));
        return close;
    }

    /// <summary>A card that can be pressed; the content keeps the placing that it was given.</summary>
    public SceneObject Tile(Color color, Action? clicked, SceneObject content, bool glossy = false, string sound = "tap")
    {
        var box = new Box { Color = color, Radius = 22, Edge = ButtonEdge, IsGlossy = glossy, TakesTouches = true };
        return MakePressable(Group("Tile", content).With(box), content, box, clicked, sound);
    }

    /// <summary>Makes a picture or a group a button that shrinks a little under the finger.</summary>
    public SceneObject Pressable(string name, SceneObject content, Action? clicked, string? sound = "tap") =>
        MakePressable(Group(name, content.Stretched()).With(new TouchArea()), content, null, clicked, sound);

    private static SceneObject MakePressable(SceneObject root, SceneObject content, Box? box, Action? clicked, string? sound)
    {
        var button = root.Add(new Button());
        if (sound != null)
            button.Clicked.Add(() => Sounds.Play(sound));
        if (clicked != null)
            button.Clicked.Add(clicked);
        return root.With(new PressLook { _control = button, _content = content, _box = box });
    }
}
