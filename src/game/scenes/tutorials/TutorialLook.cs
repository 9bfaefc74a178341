using BC.Veltrani.Tutorials;

namespace Veltrani.Scenes;

/// <summary>What the later tutorials and the reminders show: the pointing hand, the dimming and the short lines.</summary>
internal static class TutorialLook
{
    /// <summary>Above the dimming and the element lifted through it.</summary>
    public const int PointerOrder = 3;
    private const int DescriptionOrder = 2;
    private const float HandSize = 104;

    /// <summary>A hand whose fingertip is at its object's position, so that it points where it is put.</summary>
    public static SceneObject Hand(Kit kit, SceneObject layer, string name)
    {
        var hand = kit.Picture("ui/hand").Sized(HandSize, HandSize).At(Anchor.Center, HandSize * 0.36f, -HandSize * 0.4f);
        hand.Add(new IdleMotion { _breath = 0.06f, _period = 0.8f });
        var pointer = kit.Group(name, hand).Sized(1, 1).At(Anchor.Center).Hidden();
        layer.Holding(pointer);
        return pointer;
    }

    /// <summary>The canvas of pointers that stand over the dimming.</summary>
    public static SceneObject PointerLayer() => Canvas.Create("Tutorial pointers", SortingLayers.Tutorial, PointerOrder);

    /// <summary>The short line of the step now shown, over the dimming.</summary>
    public static TextLocalized Description(Kit kit)
    {
        var layer = Canvas.Create("Tutorial words", SortingLayers.Tutorial, DescriptionOrder);
        var line = kit.Text("", TextStyle.Bright with { Size = 26, Wraps = true }).Named("Tutorial line").Sized(View.Width - 60, 110).At(Anchor.Bottom).Hidden();
        layer.Holding(line);
        return line.Require<TextLocalized>();
    }

    /// <summary>The dimming that blocks the game but for the element a step lifts through it.</summary>
    public static TutorialHighlighter Highlighter(Kit kit)
    {
        var reference = Canvas.Create("Tutorial highlight", SortingLayers.Tutorial);
        var dimming = kit.Group("Dimming").Stretched().With(new Box { Color = Palette.Night }).With(new CanvasGroup());
        var blocker = kit.Group("Tutorial blocker", dimming).Stretched().With(new Box { Color = Color.Clear, TakesTouches = true }).With(new CanvasGroup());
        reference.Holding(blocker);
        return reference.Add(new TutorialHighlighter
        {
            _highlightCanvas = reference.Require<Canvas>(),
            _blockerCanvasGroup = blocker.Require<CanvasGroup>(),
            _blockerValue = dimming.Require<CanvasGroup>(),
        });
    }
}
