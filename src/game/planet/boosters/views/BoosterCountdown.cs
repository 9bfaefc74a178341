namespace BC.Veltrani.Boosters;

/// <summary>
/// The time a running booster has left, as its card, its page and its flag show it: the duration less the time it has
/// run, never rounded up, so that 64.5 s reads as 01:04 and the last minute begins when less than 60 s are left.
/// </summary>
public static class BoosterCountdown
{
    /// <summary>How often a shown countdown is written again, in seconds of game time.</summary>
    public const float RefreshSeconds = 0.2f;

    /// <summary>The time left as the card and the page write it: 59, 01:04, 01:02:05.</summary>
    public static string Numbers(double remainingSeconds) => TimeSpan.FromSeconds(Math.Max(0, remainingSeconds)).TimeSpanToStringNumbers();

    /// <summary>Tells the view the seconds left every <see cref="RefreshSeconds"/> while the booster runs, and ends with it.</summary>
    public static IEnumerable<Wait> Follow(BoosterData booster, Action<double> show)
    {
        while (booster.IsRunning)
        {
            show(booster.RemainingSeconds);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
