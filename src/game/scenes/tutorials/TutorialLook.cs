namespace Veltrani.Scenes;

/// <summary>The hands and words of the tutorials' hints, for the overlay and for the hints that stand under the screens.</summary>
internal static class TutorialLook
{
    private const float HandSize = 96;

    /// <summary>The point of the finger in the hand's picture, from its lower left corner.</summary>
    private static readonly Vector2 Fingertip = new(0.32f, 0.9f);

    /// <summary>A hand like the tutorials', whose position is its fingertip, in the middle of <paramref name="layer"/>.</summary>
    public static SceneObject Hand(Kit kit, SceneObject layer)
    {
        var look = kit.Icon("ui/hand", HandSize).Stretched().With(new IdleMotion { _bob = 7, _period = 0.9f });
        var hand = kit.Group("Hand", look).Sized(HandSize, HandSize).At(Anchor.Center).Hidden();
        hand.Rect.Pivot = Fingertip;
        layer.Holding(hand);
        return hand;
    }

    /// <summary>The line of words that says what a step asks, hidden until a step shows it.</summary>
    public static TextLocalized Words(Kit kit, SceneObject layer)
    {
        var words = kit.Text("", TextStyle.Bright with { Size = 25, Wraps = true }).Named("Tutorial words").Sized(470, 96).Hidden();
        layer.Holding(words);
        return words.Require<TextLocalized>();
    }
}
