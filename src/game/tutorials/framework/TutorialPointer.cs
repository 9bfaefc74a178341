namespace BC.Veltrani.Tutorials;

/// <summary>How the steps bring the pointing hand in: it appears a little off its target and glides to rest.</summary>
public static class TutorialPointer
{
    public const float GlideSeconds = 0.3f;

    /// <summary>Shows the pointer at <paramref name="from"/> and glides it to <paramref name="to"/>, both world positions.</summary>
    public static void Glide(SceneObject pointer, Vector2 from, Vector2 to)
    {
        pointer.KillTweens();
        pointer.IsActive = true;
        pointer.Position = from;
        pointer.TweenPosition(to, GlideSeconds).Eased(Ease.InOutSine);
    }

    /// <summary>Shows the pointer at rest at once.</summary>
    public static void Place(SceneObject pointer, Vector2 at)
    {
        pointer.KillTweens();
        pointer.IsActive = true;
        pointer.Position = at;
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
