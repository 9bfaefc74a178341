namespace Veltrani.Scenes;

/// <summary>The hands of the hints that stand under the screens: the swipe's and the reminders'.</summary>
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
}
