using BC.Veltrani.Audio;
using Brindlecove.Framework.UI;
using Brindlecove.Framework.UI.Utilities;
using Fennick.Utilities;

namespace Veltrani.Scenes;

internal sealed partial class Kit
{
    private const float FadeSeconds = 0.22f;

    private readonly Dictionary<int, SceneObject> _layers = [];

    /// <summary>The canvas of one of the <see cref="SortingLayers"/>.</summary>
    public SceneObject Layer(int layer) =>
        _layers.TryGetValue(layer, out var canvas) ? canvas : _layers[layer] = Canvas.Create($"Layer {layer}", layer);

    /// <summary>Registers an element under the key by which tutorials and other features find it.</summary>
    public SceneObject Known(string key, SceneObject element) => element.With(new DispatcherReference { key = key });

    /// <summary>An empty screen of the stack that fades in over a backdrop, which stops touches unless there is none.</summary>
    public UIDefaultScreen Screen(string name, Color? backdrop, int layer = SortingLayers.Screens)
    {
        var root = Layer(layer).AddChild(name).Stretched().Hidden();
        if (backdrop is { } color)
            root.Add(new Box { Color = color, TakesTouches = true, FillsWindow = true });
        var group = root.Add(new CanvasGroup());
        var fade = root.Add(new UITweener { enableAlpha = true, alphaCurve = Ease.OutQuad, fadeDuration = FadeSeconds });
        var screen = root.Add(new UIDefaultScreen { tweener = fade });
        // A screen on its way out must not answer a second tap.
        screen.ScreenShowed.Add(() => group.Interactable = true);
        screen.ScreenHided.Add(() => group.Interactable = false);
        return screen;
    }

    /// <summary>A cream panel in the middle of the view, as tall as its body, that eases in over the dimmed game.</summary>
    /// <param name="title">The key of the title.</param>
    public Popup Popup(string name, string title, bool closable = true, float width = 470, int layer = SortingLayers.Screens)
    {
        var screen = Screen(name, Palette.Dim, layer);
        var panel = Panel().Sized(width, 0).At(Anchor.Center, 0, -24);
        screen.AddDependantTweener(panel.Add(new UITweener
        {
            enableScale = true,
            outScale = new Vector2(0.8f),
            inScale = Vector2.One,
            scaleCurve = Ease.OutBack,
            fadeDuration = FadeSeconds,
        }));
        return Furnish(screen, panel, title, closable);
    }

    /// <summary>A panel that slides up from the bottom, leaving the planet in sight.</summary>
    public Popup Sheet(string name, string title)
    {
        var screen = Screen(name, Palette.Night.WithAlpha(0.3f));
        var rest = new Vector2(0, 8);
        var panel = Panel().Sized(View.Width - 16, 0).At(Anchor.Bottom, rest.X, rest.Y);
        panel.Rect.Pivot = Anchor.Bottom;
        screen.AddDependantTweener(panel.Add(new UITweener
        {
            enableAnchoredPosition = true,
            outAnchoredPosition = new Vector2(0, -220),
            inAnchoredPosition = rest,
            anchoredPositionCurve = Ease.OutBack,
            fadeDuration = FadeSeconds,
        }));
        return Furnish(screen, panel, title, closable: true);
    }

    /// <summary>The violet ribbon that carries a screen's title.</summary>
    public SceneObject Ribbon(SceneObject title) => Group("Ribbon", title.Stretched(18, 0, 18, 6))
        .With(new Box { Color = Palette.Violet, Radius = 26, Edge = 6, IsGlossy = true })
        .Sized(330, 64);

    private Popup Furnish(UIDefaultScreen screen, SceneObject panel, string title, bool closable)
    {
        var body = Column().Named("Body");
        var heading = Text(title, TextStyle.Title with { Size = 28 });
        var close = CloseButton(screen).At(Anchor.TopRight, -28, -12);
        close.IsActive = screen.AllowBackButtonClose = closable;
        panel.With(new ColumnLayout { Padding = new Vector2(22, 30), FitsHeight = true })
            .Holding(Group("Under the ribbon").Sized(0, 20), body, Ribbon(heading).At(Anchor.Top, 0, -2), close);
        screen.SceneObject.Holding(panel);
        screen.ScreenOpened.Add(() => Sounds.Play("popup"));
        return new Popup(screen, panel, body, heading, close.Require<Button>());
    }
}
