/*
 * Polls the ship's steering on each update and eases both marks towards their held or resting
 * look.
 */
namespace BC.Veltrani.MiniGame;

/// <summary>The two halves' marks: the one that the player holds lights up and grows a little.</summary>
public sealed class ViewSteerHints : Component
{
    private const float RestAlpha = 0.45f;
    private const float HeldScale = 1.15f;
    private const float Pace = 10;

    public required CanvasGroup _left;
    public required CanvasGroup _right;

    protected override void OnEnabled()
    {
        // Snaps to rest, so that no mark fades out from an earlier hold.
        foreach (var hint in (CanvasGroup[])[_left, _right])
        {
            hint.Alpha = RestAlpha;
            hint.SceneObject.LocalScale = Vector2.One;
        }
    }

    protected override void OnUpdate()
    {
        var steering = MiniGameShip.Steering();
        // A 0.02 s frame closes a fifth of the remaining gap; above 0.1 s the clamp keeps the step
        // from overshooting.
        var share = Math.Clamp(Pace * Time.UnscaledDelta, 0, 1);
        // Positive steering lights the left mark; at zero both sink back to rest.
        Ease(_left, steering > 0, share);
        Ease(_right, steering < 0, share);
    }

    private static void Ease(CanvasGroup hint, bool held, float share)
    {
        hint.Alpha = float.Lerp(hint.Alpha, held ? 1 : RestAlpha, share);
        hint.SceneObject.LocalScale = Vector2.Lerp(hint.SceneObject.LocalScale, new Vector2(held ? HeldScale : 1), share);
    }
}
