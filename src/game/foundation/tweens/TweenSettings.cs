/*
 * Describes one tween and plays it on an object handed in by the caller. PerformTween goes from
 * initialValue to endValue and PerformReversedTween goes back, both through Play, which stops the
 * former tween, sets the starting value and builds the new one. The immediate methods stop the
 * tween and write the closing value straight away. The latest tween is kept here, so one settings
 * object drives one tween at a time.
 */
namespace BC.Veltrani.Tweens;

public enum TweenType { Scale, Rotation, Position, Alpha }

/// <summary>One tween of a <see cref="TweenUtilities"/>. A rotation's degrees are the X of its values.</summary>
public sealed class TweenSettings
{
    internal TweenType tweenType;
    internal bool useRectTransform;
    internal bool useTransformValuesAsInitial;
    internal bool useTransformValuesAsFinal;
    internal Vector2 initialValue;
    internal Vector2 endValue;
    internal float tweenDuration = 0.1f;

    /// <summary>When set, the duration is drawn between the two.</summary>
    internal float tweenDuration2;
    internal float tweenDurationReverse = 0.1f;
    internal int loops;
    internal LoopKind loopType;
    internal float delay;

    /// <summary>When set, the delay is drawn between the two.</summary>
    internal float delay2;
    internal float delayReverse;
    internal Ease ease;
    internal Ease easeReverse;
    internal float easeAmplitude = -1;
    internal float easePeriod = -1;

    private Tween? tween;

    /// <summary>Returns no tween for <see cref="TweenType.Alpha"/>, which animates nothing.</summary>
    public Tween? PerformTween(SceneObject target)
    {
        // With tweenDuration 0.1, a tweenDuration2 of 0.5 draws from 0.1 to 0.5, and 0 keeps 0.1.
        var duration = tweenDuration2 != 0 ? LookRandom.Real(tweenDuration, tweenDuration2) : tweenDuration;
        // The target's present value is stored in endValue, so a later reversed tween starts from
        // it.
        if (useTransformValuesAsFinal)
            endValue = Read(target);
        return Play(target, initialValue, endValue, duration, ease, delay2 > 0 ? LookRandom.Real(delay, delay2) : delay);
    }

    public Tween? PerformReversedTween(SceneObject target)
    {
        // An unset reverse ease takes the forward one and keeps it from then on.
        if (easeReverse == Ease.Unset)
            easeReverse = ease;
        return Play(target, endValue, initialValue, tweenDurationReverse, easeReverse, delayReverse);
    }

    public void PerformImmediateTween(SceneObject target)
    {
        // A tween still running would overwrite the value written next.
        StopTween();
        Write(target, endValue);
    }

    public void PerformImmediateTweenReversed(SceneObject target)
    {
        StopTween();
        Write(target, initialValue);
    }

    public void StopTween() => tween?.Kill();

    private Tween? Play(SceneObject target, Vector2 from, Vector2 to, float duration, Ease easing, float wait)
    {
        StopTween();
        // With useTransformValuesAsInitial the target is left where it stands and the tween starts
        // from there, in reverse too.
        if (!useTransformValuesAsInitial)
            Write(target, from);
        tween = tweenType switch
        {
            TweenType.Scale => target.TweenScale(to, duration),
            TweenType.Rotation => target.TweenLocalRotation(to.X, duration),
            TweenType.Position when useRectTransform => target.TweenAnchoredPosition(to, duration),
            TweenType.Position => target.TweenLocalPosition(to, duration),
            _ => null,
        };
        // For Alpha the tween is null and the whole chain is skipped.
        return tween?.Looped(loops, loopType).Eased(easing, easeAmplitude, easePeriod).Delayed(wait);
    }

    private Vector2 Read(SceneObject target) => tweenType switch
    {
        TweenType.Scale => target.LocalScale,
        TweenType.Rotation => new Vector2(target.LocalRotation, 0),
        TweenType.Position => useRectTransform ? target.Rect.AnchoredPosition : target.LocalPosition,
        _ => endValue,
    };

    private void Write(SceneObject target, Vector2 value)
    {
        switch (tweenType)
        {
            case TweenType.Scale: target.LocalScale = value; break;
            case TweenType.Rotation: target.LocalRotation = value.X; break;
            // The guarded case must stand before the plain Position case, which matches with or
            // without a rect.
            case TweenType.Position when useRectTransform: target.Rect.AnchoredPosition = value; break;
            case TweenType.Position: target.LocalPosition = value; break;
        }
    }
}
