/*
 * Drives its steps by seeking each one to the sequence's time less the step's start. Steps are
 * flagged so that TweenRunner leaves them alone.
 */
namespace Veltrani.Engine;

/// <summary>Tweens, pauses and callbacks played one after another. Its loops always restart.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private long _loop;

    public Sequence(object? target = null) : base(target, 0) => Eased(Ease.Linear);

    public Sequence Append(Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((Duration, tween));
        // Reads the length now, so delays and loops must be set on the tween before it is
        // appended.
        Duration += tween.TotalDuration;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(seconds, 0);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        _loop = 0;
        RewindSteps();
    }

    private protected override void Apply(float eased, long loop)
    {
        // Finishes each loop that a long frame skipped, so that its callbacks still run.
        for (; _loop < loop && IsPlaying; _loop++)
        {
            PlayTo(float.MaxValue);
            RewindSteps();
        }

        PlayTo(eased >= 1 ? float.MaxValue : eased * Duration);
    }

    private void RewindSteps() => _steps.ForEach(static step => step.Tween.Rewind());

    private void PlayTo(float time)
    {
        // A step not yet due gets a negative time and does not begin. The extra second carries a
        // step safely past its end despite rounding.
        for (var i = 0; i < _steps.Count && IsPlaying; i++)
            _steps[i].Tween.Seek(Math.Min(time - _steps[i].At, _steps[i].Tween.TotalDuration + 1));
    }
}
