/*
 * Shifts the Min of the image's Window by speed times frame time while scroll is set, so the pace
 * does not depend on the frame rate. OnStart finds the image if none was set, and disables the
 * component if there is none.
 */
namespace Brindlecove.Framework.UI.Utilities;

/// <summary>Scrolls a tiled background. Speeds are tiles a second.</summary>
public sealed class UIUvScroller : Component
{
    private const float FarthestStart = 10;

    internal TiledImage? target;
    internal float ySpeed = 1;
    internal float xSpeed = 1;
    internal bool scroll;
    internal bool useRandomStartScroll;

    protected override void OnStart()
    {
        target ??= Get<TiledImage>();
        if (target == null)
            Enabled = false;
        else if (useRandomStartScroll)
            target.Window = target.Window with { Min = new(StartOf(target.Window.Min.X, xSpeed), StartOf(target.Window.Min.Y, ySpeed)) };
    }

    protected override void OnUpdate()
    {
        if (scroll && target != null)
            target.Window = target.Window with { Min = target.Window.Min + new Vector2(xSpeed, ySpeed) * Time.Delta };
    }

    /// <summary>
    /// An axis that does not scroll keeps its place; a moving one starts between 0 and 10.
    /// </summary>
    private static float StartOf(float current, float speed) => speed == 0 ? current : LookRandom.Real(0, FarthestStart);
}
