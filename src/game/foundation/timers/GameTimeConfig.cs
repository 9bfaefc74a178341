/*
 * Holds a shared length of time in seconds, 6 unless changed, exposed publicly as read-only.
 */
namespace BC.Veltrani.Timers;

public sealed class GameTimeConfig : SharedAsset
{
    internal float adAvailabilityInSeconds = 6;

    public float AdAvailabilityInSeconds => adAvailabilityInSeconds;
}
