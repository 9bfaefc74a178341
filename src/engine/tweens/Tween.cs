namespace Veltrani.Engine;

public enum LoopKind { Restart, Yoyo, Incremental }

/// <summary>
/// A change over scaled time. It plays from the moment it is made, reads its start value when its delay is over,
/// and dies with its target.
/// </summary>
public abstract class Tween
{
    private Ease _ease;
    private Curve? _curve;
    private float _amplitude = Easing.DefaultAmplitude;
    private float _period = Easing.DefaultPeriod;
    private float _delay;
    private int _loops = 1;
    private LoopKind _loopKind;
    private Action? _updated;
    private Action? _completed;
    private double _elapsed;
    private bool _hasBegun;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(duration, 0);
        Run.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>The elapsed share of the tween, from 0 to 1, loops included.</summary>
    public float Progress { get; private set; }

    internal object? Target { get; private set; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsInSequence { get; set; }
    internal float TotalDuration => _delay + Duration * Math.Max(_loops, 1);

    private protected float Duration { get; set; }

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        new ValueTween<Action<float>, float>(set, _ => from, static (setter, value) => setter(value), to, duration, float.Lerp);

    public static Tween After(float seconds, Action callback) => new Sequence().AppendInterval(seconds).OnComplete(callback);

    /// <summary>The amplitude and period count only when both are above 0.</summary>
    public Tween Eased(Ease ease, float amplitude = -1, float period = -1)
    {
        (_ease, _curve) = (ease, null);
        if (amplitude > 0 && period > 0)
            (_amplitude, _period) = (amplitude, period);
        return this;
    }

    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays <paramref name="times"/> times in all; -1 is for ever.</summary>
    public Tween Looped(int times, LoopKind kind = LoopKind.Restart)
    {
        (_loops, _loopKind) = (times == 0 ? 1 : times, kind);
        return this;
    }

    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Ties the tween to a target, so that it dies with it and with its tweens.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(double elapsed)
    {
        if (Target is EngineObject { IsDestroyed: true })
            Kill();
        _elapsed = elapsed;
        var played = elapsed - _delay;
        if (!IsPlaying || played < 0)
            return;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var isOver = Duration == 0 || (_loops > 0 && played + 1e-6 >= (double)Duration * _loops);
        var loop = isOver ? Math.Max(_loops, 1) - 1 : (long)(played / Duration);
        var t = isOver ? 1 : (float)(played / Duration - loop);
        Progress = _loops > 0 ? (loop + t) / _loops : t;
        if (_loopKind == LoopKind.Yoyo && loop % 2 == 1)
            t = 1 - t;
        var eased = _curve?.Evaluate(t) ?? Easing.Apply(_ease, t, _amplitude, _period);
        Apply(_loopKind == LoopKind.Incremental ? loop + eased : eased, loop);
        _updated?.Invoke();
        if (isOver && IsPlaying)
        {
            Kill();
            _completed?.Invoke();
        }
    }

    /// <summary>Lets a sequence play the tween again, from the start value that it first read.</summary>
    internal virtual void Rewind() => IsPlaying = true;

    private protected virtual void Begin() { }
    private protected abstract void Apply(float eased, long loop);
}
