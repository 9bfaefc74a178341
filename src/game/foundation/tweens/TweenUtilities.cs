/*
 * Holds a list of TweenSettings and runs them against its own SceneObject through ForEach, in list
 * order and without waiting for one to end before the next begins, so their delays set any
 * sequence. Enabling can start them all, and disabling kills them.
 */
namespace BC.Veltrani.Tweens;

/// <summary>Plays a list of tweens on its object, forward, backward or at once.</summary>
public sealed class TweenUtilities : Component
{
    internal bool excludeFromGroup;
    internal bool startTweenOnEnable;
    internal List<TweenSettings> tweens = [];

    public bool ExcludeFromGroup => excludeFromGroup;

    public void TweenAll() => ForEach(static (entry, target) => entry.PerformTween(target));

    public void TweenAllReverse() => ForEach(static (entry, target) => entry.PerformReversedTween(target));

    public void TweenImmediately() => ForEach(static (entry, target) => entry.PerformImmediateTween(target));

    public void TweenImmediatelyReversed() => ForEach(static (entry, target) => entry.PerformImmediateTweenReversed(target));

    public void KillAll() => tweens.ForEach(static entry => entry.StopTween());

    protected override void OnEnabled()
    {
        if (startTweenOnEnable)
            TweenAll();
    }

    protected override void OnDisabled() => KillAll();

    private void ForEach(Action<TweenSettings, SceneObject> perform)
    {
        // Two entries that set the same property both write their starting value, and the later
        // entry's stands.
        foreach (var entry in tweens)
            perform(entry, SceneObject);
    }
}
