/*
 * Starts or shortens one countdown through the connector's controller, and does nothing while
 * there is none.
 */
namespace BC.Veltrani.Timers;

/// <summary>Tries a countdown out from two buttons.</summary>
public sealed class TimerTest : Component
{
    internal TimersConnector timerConnector = Run.Shared<TimersConnector>();
    internal string timerId = "";
    internal float duration;

    public TimersConnector Connector => timerConnector;

    /// <summary>
    /// A second call while the timer is active throws, as AddTimer refuses a duplicate id.
    /// </summary>
    public void AddTimer() => Connector.Controller?.AddTimer(timerId, duration).Completed += () => Log.Error("Timer completed " + timerId);

    public void ReduceDuration() => Connector.Controller?.ReduceDuration(timerId, duration);
}
