/*
 * Holds one reveal between two calls. ShowReward stores it, fills the sections, picture and texts
 * from it, and only then opens the screen. Collect reads the stored reveal to decide which coins
 * fly and from where, then clears it and closes the screen.
 */
using BC.Veltrani.Audio;
using Brindlecove.Veltrani.Types;
using Fennick.CurrencyCue;

namespace BC.Veltrani.Rewards;

/// <summary>
/// Shows what an expedition brought home. The reward is in the balances already, so collecting it only flies the
/// coins to their counter.
/// </summary>
public sealed class ViewExpeditionReward : Component
{
    internal AddCurrencyConnector _addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    internal LocalizationConnector _localization = Run.Shared<LocalizationConnector>();
    public required UIDefaultScreen _screen;
    public required SceneObject collectibleSection;
    public required Image collectibleImage;
    public required TextLocalized _localizedCollectibleDescription;
    public required SceneObject hardCurrencySection;
    public required Label txtHardCurrency;
    public required SceneObject softCurrencySection;
    public required Label txtSoftCurrency;
    public required SceneObject newItemEvents;

    /// <summary>Shown for a collectible whose own text is missing.</summary>
    public string fallbackDescription = "";

    public string softCurrencyDescription = "";
    public string hardCurrencyDescription = "";

    private ExpeditionRewardReveal? _currentReward;

    public ExpeditionRewardReveal? CurrentReward => _currentReward;

    public void ShowReward(ExpeditionRewardReveal reward)
    {
        _currentReward = reward;
        // At most one section is active, chosen by type; a type other than these three leaves all
        // of them hidden.
        collectibleSection.IsActive = reward.Type == RewardType.Collectable;
        hardCurrencySection.IsActive = reward.Type == RewardType.PremiumCurrency;
        softCurrencySection.IsActive = reward.Type == RewardType.SoftCurrency;
        newItemEvents.IsActive = reward.IsNew;
        collectibleImage.Sprite = reward.Icon;
        // Currency takes the text key set for its kind. Anything else uses its own key only if the
        // localization knows it, and otherwise the fallback.
        _localizedCollectibleDescription.Key = reward.Type switch
        {
            RewardType.SoftCurrency => softCurrencyDescription,
            RewardType.PremiumCurrency => hardCurrencyDescription,
            _ => _localization.Keys.ContainsKey(reward.Description) ? reward.Description : fallbackDescription,
        };
        // Both labels are filled whatever the type, since only the matching section is visible.
        // Premium shows whole numbers, soft up to two decimals.
        txtHardCurrency.Text = MassiveNumber.KiloFormat(reward.Amount, decimaFormat: "0");
        txtSoftCurrency.Text = MassiveNumber.KiloFormat(reward.Amount, decimaFormat: "0.##");
        UIController.Instance.OpenScreen(_screen);
        Sounds.Play("reward");
    }

    /// <summary>Bound to the collect button and the back key.</summary>
    public void Collect()
    {
        // A collectible, a zero amount or no stored reward skips the flight, but the screen still
        // closes.
        if (_currentReward is { Type: RewardType.SoftCurrency or RewardType.PremiumCurrency } reward && reward.Amount > 0)
        {
            var origin = (reward.Type == RewardType.SoftCurrency ? softCurrencySection : hardCurrencySection).Rect.WorldCenter;
            // Passing true for addToEconomy would pay the reward a second time.
            _addCurrencyConnector.AddCurrency(reward.Amount, origin, addToEconomy: false,
                reward.Type == RewardType.SoftCurrency ? CurrencyType.Soft : CurrencyType.Hard);
        }

        // Cleared so that a second Collect, from the button or the back key, finds no coins to
        // fly.
        _currentReward = null;
        UIController.Instance.CloseScreen(_screen);
    }
}
