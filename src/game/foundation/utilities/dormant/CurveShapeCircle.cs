/*
 * Scales the spline's points about their origin by one number, scale, which a tween drives.
 * Enabling copies the original points once and starts the growth from 0 to 1; OnUpdate then
 * rewrites the points when scale has changed since the last frame it handled.
 */
namespace BC.Veltrani.Utilities;

/// <summary>Grows a drawn spline out of its centre each time it is enabled.</summary>
public sealed class CurveShapeCircle : Component
{
    private const float SmallestScale = 0.01f;

    public required SplineShape controller;
    internal float tweenDuration = 1;
    internal float tweenDurationReverse = 0.1f;
    internal float tweenDelay;
    internal float tweenDelayReverse;
    internal Ease ease;
    internal Ease reverseEase;
    internal float easeAmplitude = -1;
    internal float easePeriod = -1;

    private readonly List<SplinePoint> originalPointValues = [];
    private float scale = 1;
    private float lastScale;
    private Tween? tween;

    public void Tween()
    {
        scale = 0;
        ScaleTo(1, tweenDuration, ease, tweenDelay);
    }

    public void TweenReversed()
    {
        ScaleTo(0, tweenDurationReverse, reverseEase, tweenDelayReverse);
        Log.Info(reverseEase.ToString());
    }

    protected override void OnEnabled()
    {
        // Copied only once, before the first Shape, because the controller's points are
        // overwritten from then on and a later copy would hold shrunken ones.
        if (originalPointValues.Count == 0)
        {
            originalPointValues.AddRange(controller.Points);
            Shape(SmallestScale);
        }
        Tween();
    }

    protected override void OnUpdate()
    {
        if (scale == lastScale)
            return;
        // A scale of 0.005 hides the spline and holds its points at 0.01, so they don't collapse
        // into one; an easing that swings to -0.05 still shows, mirrored.
        var isVisible = Math.Abs(scale) > SmallestScale;
        controller.Alpha = isVisible ? 1 : 0;
        Shape(isVisible ? scale : SmallestScale);
        lastScale = scale;
    }

    private void ScaleTo(float end, float duration, Ease easing, float delay)
    {
        // Two live tweens would both write scale.
        tween?.Kill();
        tween = this.TweenNumber(static circle => circle.scale, static (circle, value) => circle.scale = value, end, duration)
            .Eased(easing, easeAmplitude, easePeriod)
            .Delayed(delay);
    }

    private void Shape(float factor)
    {
        for (var i = 0; i < originalPointValues.Count; i++)
        {
            var (position, leftTangent, rightTangent) = originalPointValues[i];
            controller.Points[i] = new SplinePoint(position * factor, leftTangent * factor, rightTangent * factor);
        }
    }
}
