using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Quests;

/// <summary>
/// Pays rewards by type into four channels. Nothing makes one: a galaxy's state carries the same channels, and the
/// quests pay through those.
/// </summary>
public sealed class RedeemManager
{
    private readonly Dictionary<RewardType, Action<double>?> redeemSources = [];
    private Action<double>? onSoftCurrencyRedeem;
    private Action<double>? onPremiumCurrencyRedeem;
    private Action<double>? onCollectablleRedeem;
    private Action<double>? onSkinRedeem;

    public RedeemManager()
    {
        redeemSources[RewardType.SoftCurrency] = amount => onSoftCurrencyRedeem?.Invoke(amount);
        redeemSources[RewardType.PremiumCurrency] = amount => onPremiumCurrencyRedeem?.Invoke(amount);
        redeemSources[RewardType.Collectable] = amount => onCollectablleRedeem?.Invoke(amount);
        redeemSources[RewardType.Skin] = amount => onSkinRedeem?.Invoke(amount);
    }

    public IReadOnlyDictionary<RewardType, Action<double>?> RedeemSources => redeemSources;

    public Action<double>? OnSoftCurrencyRedeem
    {
        get => onSoftCurrencyRedeem;
        set => onSoftCurrencyRedeem = value;
    }

    public Action<double>? OnPremiumCurrencyRedeem
    {
        get => onPremiumCurrencyRedeem;
        set => onPremiumCurrencyRedeem = value;
    }

    public Action<double>? OnCollectablleRedeem
    {
        get => onCollectablleRedeem;
        set => onCollectablleRedeem = value;
    }

    public Action<double>? OnSkinRedeem
    {
        get => onSkinRedeem;
        set => onSkinRedeem = value;
    }
}
