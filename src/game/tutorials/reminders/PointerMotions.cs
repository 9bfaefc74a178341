using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>The motions of a pointing hand: growing in, shrinking away, gliding to a target and drawing a drag.</summary>
public static class PointerMotions
{
    private const float GrowSeconds = 0.3f;
    private const float MoveSeconds = 0.4f;
    private const float Pause = 0.1f;

    /// <summary>Shows it at <paramref name="from"/> and glides it to <paramref name="to"/>, both in the world.</summary>
    public static void GlideIn(SceneObject pointer, Vector2 from, Vector2 to)
    {
        pointer.KillTweens();
        pointer.IsActive = true;
        pointer.LocalScale = Vector2.One;
        pointer.Position = from;
        pointer.TweenPosition(to, GrowSeconds).Eased(Ease.InOutSine);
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

    public static void Hide(SceneObject pointer)
    {
        pointer.KillTweens();
        pointer.IsActive = false;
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

    /// <summary>Where a critter shows on the pointer's canvas, measured from its centre.</summary>
    public static Vector2 CanvasPositionOf(Canvas canvas, IBuildable building) =>
        building.GetSceneObject() is { } critter ? canvas.WorldToCanvas(critter.Position) : Vector2.Zero;

    /// <summary>Whether a screen covers the game.</summary>
    public static bool IsGameCovered => UIController.IsInstanceAvailable && UIController.Instance.HasScreensCovering;
}
