namespace Veltrani.Engine;

/// <summary>Has an opacity from 0 to 1.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>The tweens of the engine's own properties. Each has its subject as its target.</summary>
public static class Tweening
{
    public static Tween TweenPosition(this SceneObject subject, Vector2 end, float duration) =>
        subject.TweenVector(static o => o.Position, static (o, value) => o.Position = value, end, duration);

    public static Tween TweenLocalPosition(this SceneObject subject, Vector2 end, float duration) =>
        subject.TweenVector(static o => o.LocalPosition, static (o, value) => o.LocalPosition = value, end, duration);

    public static Tween TweenAnchoredPosition(this SceneObject subject, Vector2 end, float duration) =>
        subject.TweenVector(static o => o.Rect.AnchoredPosition, static (o, value) => o.Rect.AnchoredPosition = value, end, duration);

    public static Tween TweenSizeDelta(this SceneObject subject, Vector2 end, float duration) =>
        subject.TweenVector(static o => o.Rect.SizeDelta, static (o, value) => o.Rect.SizeDelta = value, end, duration);

    public static Tween TweenScale(this SceneObject subject, Vector2 end, float duration) =>
        subject.TweenVector(static o => o.LocalScale, static (o, value) => o.LocalScale = value, end, duration);

    public static Tween TweenScale(this SceneObject subject, float end, float duration) => subject.TweenScale(new Vector2(end), duration);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenLocalRotation(this SceneObject subject, float degrees, float duration) =>
        new ValueTween<SceneObject, float>(subject, static o => o.LocalRotation, static (o, value) => o.LocalRotation = value,
            degrees, duration, static (from, to, t) => from + Geometry.Turn(from, to) * t);

    /// <param name="waypoints">Three world points a segment: its end, then its two control points.</param>
    /// <param name="resolution">Samples a segment for measuring the path's length.</param>
    public static PathTween TweenPath(this SceneObject subject, IEnumerable<Vector2> waypoints, float duration, int resolution = 10) =>
        new(subject, waypoints, duration, resolution);

    public static Tween TweenColor(this Drawable subject, Color end, float duration) =>
        new ValueTween<Drawable, Color>(subject, static d => d.Color, static (d, value) => d.Color = value, end, duration, Color.Blend);

    public static Tween TweenAlpha(this IFadeable subject, float end, float duration) =>
        subject.TweenNumber(static f => f.Alpha, static (f, value) => f.Alpha = value, end, duration);

    public static Tween TweenNumber<T>(this T subject, Func<T, float> get, Action<T, float> set, float end, float duration) where T : class =>
        new ValueTween<T, float>(subject, get, set, end, duration, float.Lerp);

    /// <summary>Kills the tweens of this very target: an object's are its movements, not its components' fades.</summary>
    public static void KillTweens(this EngineObject target) => Run.Current.Tweens.Kill(target);

    private static Tween TweenVector(
        this SceneObject subject, Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set, Vector2 end, float duration) =>
        new ValueTween<SceneObject, Vector2>(subject, get, set, end, duration, Vector2.Lerp);
}
