using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>
/// The motions of the pointing hand, for the tutorials and the reminders alike: gliding to rest at a target, growing in,
/// shrinking away and drawing a drag. Every step aims at the same point of what it shows: the centre.
/// </summary>
public static class TutorialPointer
{
    public const float GlideSeconds = 0.3f;
    private const float GrowSeconds = 0.3f;
    private const float MoveSeconds = 0.4f;
    private const float Pause = 0.1f;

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

    /// <summary>Shows it at <paramref name="at"/> in the world, growing from nothing.</summary>
    public static void Grow(SceneObject pointer, Vector2 at, Vector2 scale, Ease ease = Ease.OutBack)
    {
        pointer.KillTweens();
        pointer.IsActive = true;
        pointer.Position = at;
        pointer.LocalScale = Vector2.Zero;
        pointer.TweenScale(scale, GrowSeconds).Eased(ease);
    }

    /// <summary>Shrinks it away, and then hides it.</summary>
    public static void Shrink(SceneObject pointer)
    {
        pointer.KillTweens();
        pointer.TweenScale(0, GrowSeconds).Eased(Ease.InOutSine).OnComplete(() => pointer.IsActive = false);
    }

    /// <summary>
    /// One stroke from <paramref name="from"/> to <paramref name="to"/>, anchored positions on the pointer's canvas:
    /// it grows, moves, shrinks and goes back unseen.
    /// </summary>
    public static Sequence DrawDrag(SceneObject pointer, Vector2 from, Vector2 to)
    {
        pointer.KillTweens();
        pointer.Rect.AnchoredPosition = from;
        pointer.LocalScale = Vector2.Zero;
        return new Sequence(pointer)
            .Append(pointer.TweenScale(1, GrowSeconds).Delayed(Pause).Eased(Ease.InOutSine))
            .Append(pointer.TweenAnchoredPosition(to, MoveSeconds).Delayed(Pause).Eased(Ease.InOutSine))
            .Append(pointer.TweenScale(0, GrowSeconds).Delayed(Pause).Eased(Ease.InOutSine))
            .Append(pointer.TweenAnchoredPosition(from, MoveSeconds));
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

    /// <summary>Where a critter shows on the pointer's canvas, measured from its centre.</summary>
    public static Vector2 CanvasPositionOf(Canvas canvas, IBuildable building) =>
        building.GetSceneObject() is { } critter ? canvas.WorldToCanvas(critter.Position) : Vector2.Zero;

    /// <summary>Whether a screen covers the game.</summary>
    public static bool IsGameCovered => UIController.IsInstanceAvailable && UIController.Instance.HasScreensCovering;
}
