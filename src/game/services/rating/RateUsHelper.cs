namespace BC.Veltrani.Rating;

/// <summary>Keeps the player's answer to the rate prompt in the stored settings.</summary>
public sealed class RateUsHelper
{
    public const string RatedKey = "Rated";
    public const string NeverRateKey = "RateNever";
    public const string RateLaterKey = "RateLater";
    public const string IosAppId = "";
    public const string IosChinaAppId = "";

    public bool IsRateAvailable => !StoredSettings.Has(RatedKey) && !StoredSettings.Has(NeverRateKey);
    public bool IsRateLaterActive => StoredSettings.Has(RateLaterKey);

    /// <summary>Since the player postponed; the largest value when they never did or the date cannot be read.</summary>
    public double ElapsedMinutes =>
        StoredDate.TryGet(RateLaterKey, out var later) ? (Time.UtcNow - later).TotalMinutes : double.MaxValue;

    /// <returns>Whether the system opened the store page; the answer is kept either way.</returns>
    public bool OpenRateUs()
    {
        var opened = Links.Open("market://details?id=" + Application.Identifier);
        StoredSettings.SetString(RatedKey, "");
        StoredSettings.Flush();
        return opened;
    }

    public void SetNeverRate()
    {
        StoredSettings.SetString(NeverRateKey, "");
        StoredSettings.Flush();
    }

    public void SetRateLater()
    {
        StoredDate.Set(RateLaterKey, Time.UtcNow);
        StoredSettings.Flush();
    }
}
