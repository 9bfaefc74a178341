using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Rewards;

/// <summary>Currency from outside the core loop, and how its screen presents it.</summary>
public sealed record CurrencyRewardData
{
    public double SoftCurrency { get; set; }
    public double HardCurrency { get; set; }

    /// <summary>Seconds of game time before the reward screen shows.</summary>
    public float Delay { get; set; }

    /// <summary>Whether the screen offers an advert that pays the amounts again.</summary>
    public bool ShouldShowAd { get; set; }

    public AdType AdType { get; set; }
}
