namespace BC.Veltrani.Utilities;

/// <summary>Raises its event after a wait. A second request during the wait is ignored.</summary>
public sealed class Waiter : Component
{
    private Routine? waiting;

    public SceneEvent actionsAfterWait { get; } = [];

    public void Wait(float seconds)
    {
        if (waiting is not { IsRunning: true })
            waiting = StartRoutine(RaiseAfter(seconds));
    }

    private IEnumerable<Wait> RaiseAfter(float seconds)
    {
        yield return global::Veltrani.Engine.Wait.Seconds(seconds);
        actionsAfterWait.Invoke();
    }
}
