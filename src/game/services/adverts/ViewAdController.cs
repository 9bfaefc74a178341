namespace Brindlecove.Veltrani.Ads;

/// <summary>
/// The watch-an-advert badge of an offer, shown while an advert is ready. An offer that lasts only a while can run
/// the badge's countdown, which fills its ring and then takes the badge away.
/// </summary>
public sealed class ViewAdController : Component
{
    public SceneEvent AdButtonPressed { get; } = [];

    /// <summary>How long the countdown lasts.</summary>
    public float AdAvailabilitySeconds = 10;

    /// <summary>Fills from empty to full over the countdown.</summary>
    public Graphic? adAvailabilityProgress;

    /// <summary>The badge's own motion, which the scene drives.</summary>
    public UITweener? adAnimator;

    /// <summary>The badge itself.</summary>
    public required SceneObject adContent;

    private Routine? progressRoutine;

    public bool IsCountingDown => progressRoutine is { IsRunning: true };

    public void ShowAdIndicator()
    {
        if (!adContent.IsActiveInHierarchy)
            adContent.IsActive = true;
    }

    public void HideAdIndicator() => adContent.IsActive = false;

    /// <summary>Shows the badge for <see cref="AdAvailabilitySeconds"/> of game time, from the start again when it runs.</summary>
    public void StartAvailabilityCountdown()
    {
        StopCountdown();
        ShowAdIndicator();
        progressRoutine = StartRoutine(CountDown());
    }

    public void WatchAdPressed()
    {
        StopCountdown();
        AdButtonPressed.Invoke();
    }

    private void StopCountdown()
    {
        progressRoutine?.Stop();
        progressRoutine = null;
    }

    private IEnumerable<Wait> CountDown()
    {
        var elapsed = 0f;
        while (elapsed < AdAvailabilitySeconds)
        {
            adAvailabilityProgress?.FillAmount = elapsed / AdAvailabilitySeconds;
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
        }
        adAvailabilityProgress?.FillAmount = 1;
        HideAdIndicator();
        progressRoutine = null;
    }
}
