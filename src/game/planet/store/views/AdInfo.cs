namespace BC.Veltrani.Store;

/// <summary>One offer of a free critter for a video. A new offer holds no critter and counts as used up.</summary>
public sealed class AdInfo
{
    public int adId = -1;

    /// <summary>When the offer was watched or withdrawn.</summary>
    public DateTime displayTime;

    /// <summary>Real seconds since the start of the run when the offer was made.</summary>
    public float timeSinceLoaded;

    /// <summary>The offer is used up or withdrawn.</summary>
    public bool watched = true;

    /// <summary>The card that shows the offer's badge, if any.</summary>
    public BuildingCard? Card;

    public double TimeSinceWatched => (Time.UtcNow - displayTime).TotalSeconds;

    public void Reset(int id)
    {
        Card.NullCheck()?.HideAd();
        watched = false;
        adId = id;
        timeSinceLoaded = (float)Time.RealSinceStart;
    }

    public void SetWatched()
    {
        watched = true;
        displayTime = Time.UtcNow;
        Card.NullCheck()?.HideAd();
    }

    public bool AdAvailableToShow() => adId >= 0 && !watched;

    /// <summary>Whether this offer's place may take a new critter: a used offer after a pause, an unused one once stale.</summary>
    public bool NewAdAvailable(float timeToShowAgain, float timeToRefresh)
    {
        if (adId < 0)
            return true;
        return watched ? TimeSinceWatched >= timeToShowAgain : Time.RealSinceStart - timeSinceLoaded >= timeToRefresh;
    }
}
