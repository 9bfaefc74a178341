/*
 * Moves a card's rocket between a landed and an exploring pose. GoToLanding and GoToExploration
 * first stop whatever is running, then take the pose at once if the object is inactive in the
 * hierarchy, or else start a routine that tweens there. That routine is held in currentRoutine so
 * the next change can stop it.
 */
namespace BC.Veltrani.Expeditions;

/// <summary>A card's rocket: standing on its pad with the engine off, or tilted away with its flame lit.</summary>
public sealed class ViewExplorationsRocket : Component
{
    private const float MoveSeconds = 0.6f;
    private const float ExploringAngle = -45;

    public required SceneObject rocketParent;
    public required TweenUtilities fireAnimation;
    public Vector2 idleFinalPosition;
    public Vector2 exploringFinalPosition;

    private Routine? currentRoutine;

    /// <summary>
    /// Kills no tweens itself, so StopAnimations has to come first when a move is under way.
    /// </summary>
    public void SetIdle()
    {
        fireAnimation.TweenImmediatelyReversed();
        rocketParent.Rect.AnchoredPosition = idleFinalPosition;
        rocketParent.LocalRotation = 0;
    }

    /// <summary>The exploring pose at once, for a card out of sight, where there is no move to watch.</summary>
    public void SetExploring()
    {
        fireAnimation.TweenImmediately();
        rocketParent.Rect.AnchoredPosition = exploringFinalPosition;
        rocketParent.LocalRotation = ExploringAngle;
    }

    public void StopAnimations()
    {
        // Killing tweens alone would not do: Exploration may still be waiting to light the flame,
        // which would then burn during a landing.
        currentRoutine?.Stop();
        currentRoutine = null;
        rocketParent.KillTweens();
        fireAnimation.KillAll();
    }

    public void GoToLanding()
    {
        StopAnimations();
        if (!SceneObject.IsActiveInHierarchy)
        {
            SetIdle();
            return;
        }

        currentRoutine = StartRoutine(Landing());
    }

    public void GoToExploration()
    {
        StopAnimations();
        if (!SceneObject.IsActiveInHierarchy)
        {
            SetExploring();
            return;
        }

        currentRoutine = StartRoutine(Exploration());
    }

    protected override void OnCreated() => SetIdle();

    private IEnumerable<Wait> Landing()
    {
        rocketParent.KillTweens();
        fireAnimation.TweenAllReverse();
        rocketParent.TweenAnchoredPosition(idleFinalPosition, MoveSeconds).Eased(Ease.InOutSine);
        // The delay equals the first tween's length, so the rocket slides from 0 to 0.6 s and
        // straightens from 0.6 to 1.2 s.
        rocketParent.TweenLocalRotation(0, MoveSeconds).Delayed(MoveSeconds).Eased(Ease.InOutSine);
        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> Exploration()
    {
        rocketParent.KillTweens();
        rocketParent.TweenLocalRotation(ExploringAngle, MoveSeconds).Eased(Ease.InOutSine);
        rocketParent.TweenAnchoredPosition(exploringFinalPosition, MoveSeconds).Delayed(MoveSeconds).Eased(Ease.InOutSine);
        // Holds the flame back until the tilt ends at 0.6 s, when the delayed travel begins.
        yield return Wait.Seconds(MoveSeconds);
        fireAnimation.TweenAll();
    }
}
