/*
 * Holds the tweens, which add themselves when constructed, and advances them once a Step on scaled
 * or unscaled time.
 */
namespace Veltrani.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(object target)
    {
        foreach (var tween in _tweens)
        {
            // Kill only sets a flag, so a callback may call this during Step without disturbing
            // the list.
            if (tween.Target == target && !tween.IsInSequence)
                tween.Kill();
        }
    }

    public void Step()
    {
        var (scaled, unscaled) = (Time.Delta, Time.UnscaledDelta);
        // Tweens made by these ones' callbacks begin in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance(tween.IsUnscaled ? unscaled : scaled);
            }
            catch (Exception exception)
            {
                // Ends a tween that threw, so that it does not throw again each frame.
                tween.Kill();
                Log.Exception(exception);
            }
        }

        // A sequence keeps and drives its own steps, so they can leave this list.
        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }
}
