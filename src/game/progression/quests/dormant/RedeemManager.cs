using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Quests;

/// <summary>
/// Pays rewards by type into four channels. Nothing makes one: a galaxy's state carries the same channels, and the
/// quests pay through those.
/// </summary>
public sealed class RedeemManager
{
    private readonly Dictionary<RewardType, Action<double>?> redeemSources = [];

    public RedeemManager()
    {
        redeemSources[RewardType.SoftCurrency] = amount => OnSoftCurrencyRedeem?.Invoke(amount);
        redeemSources[RewardType.PremiumCurrency] = amount => OnPremiumCurrencyRedeem?.Invoke(amount);
        redeemSources[RewardType.Collectable] = amount => OnCollectablleRedeem?.Invoke(amount);
        redeemSources[RewardType.Skin] = amount => OnSkinRedeem?.Invoke(amount);
    }

    public IReadOnlyDictionary<RewardType, Action<double>?> RedeemSources => redeemSources;

    public Action<double>? OnSoftCurrencyRedeem { get; set; }
    public Action<double>? OnPremiumCurrencyRedeem { get; set; }
    public Action<double>? OnCollectablleRedeem { get; set; }
    public Action<double>? OnSkinRedeem { get; set; }
}
