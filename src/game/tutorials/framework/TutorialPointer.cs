namespace BC.Veltrani.Tutorials;

/// <summary>How the steps bring the pointing hand in: it appears a little off its target and glides to rest.</summary>
public static class TutorialPointer
{
    public const float GlideSeconds = 0.3f;

    /// <summary>How far right of the view's middle, in world units, a target turns the hand to come from the left.</summary>
    private const float RightEdge = 1.6f;

    /// <summary>Shows the pointer at <paramref name="from"/> and glides it to <paramref name="to"/>, both world positions.</summary>
    public static void Glide(SceneObject pointer, Vector2 from, Vector2 to)
    {
        pointer.KillTweens();
        Face(pointer, to);
        pointer.IsActive = true;
        pointer.Position = from;
        pointer.TweenPosition(to, GlideSeconds).Eased(Ease.InOutSine);
    }

    /// <summary>Shows the pointer at rest at once.</summary>
    public static void Place(SceneObject pointer, Vector2 at)
    {
        pointer.KillTweens();
        Face(pointer, at);
        pointer.IsActive = true;
        pointer.Position = at;
    }

    /// <summary>
    /// The hand reaches up from the lower right of its fingertip; near the view's right edge it is mirrored to reach
    /// from the lower left, so that it stays in view.
    /// </summary>
    public static void Face(SceneObject pointer, Vector2 fingertip)
    {
        var mirrored = fingertip.X > Camera.Main.SceneObject.Position.X + RightEdge;
        pointer.LocalScale = new Vector2(mirrored ? -1 : 1, 1);
    }

    public static void Hide(SceneObject? pointer)
    {
        if (!pointer.IsLive())
            return;
        pointer.KillTweens();
        pointer.IsActive = false;
    }

    /// <summary>The world position at which a pointer aims at an element: its centre.</summary>
    public static Vector2 Target(SceneObject element) => element.HasRect ? element.Rect.WorldCenter : element.Position;
}
