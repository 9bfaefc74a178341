namespace BC.Veltrani.Timers;

/// <summary>A view that shows a countdown, told the seconds left.</summary>
public interface ITimeUpdatable
{
    void UpdateRemainingTime(double remainingTime);
}
