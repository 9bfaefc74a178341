using BC.Veltrani.Audio;
using BC.Veltrani.References;
using BC.Veltrani.Startup;
using Brindlecove.Veltrani.Ads;
using Fennick.CurrencyCue;

namespace BC.Veltrani.Rewards;

/// <summary>
/// Shows one reward: a collectible with its line, a galaxy, or coins or gems that are in the balances already.
/// Closing flies the coins; the video offered with coins pays them once more and saves.
/// </summary>
public sealed class ViewRewardVisualizer : Component
{
    public enum ViewRewardType
    {
        Collectible = 0,
        Galaxy = 1,
        SoftCurrency = 2,
        HardCurrency = 3,
    }

    /// <summary>Closing a collectible leads to the room once the expeditions have been introduced.</summary>
    public const string RoomCondition = "expeditionsTutorial";

    internal ViewRewardVisualizerConnector connector = Run.Shared<ViewRewardVisualizerConnector>();
    internal MainConnector _mainConnector = Run.Shared<MainConnector>();
    internal AddCurrencyConnector _addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    internal ConditionsRegistry _conditionsRegistry = Run.Shared<ConditionsRegistry>();
    internal LocalizationConnector _localization = Run.Shared<LocalizationConnector>();
    public required UIDefaultScreen _screen;
    public UIScreen? _roomScreen;
    public required SceneObject rewardBackground;
    public required SceneObject collectibleSection;
    public required Image collectibleImage;
    public required SceneObject _localizationContainer;
    public required TextLocalized _localizedCollectibleDescription;
    public required SceneObject hardCurrencySection;
    public required Label txtHardCurrency;
    public required SceneObject softCurrencySection;
    public required Label txtSoftCurrency;
    public SceneObject? galaxySection;
    public required SceneObject newItemEvents;
    public required AdController _adController;
    public required ViewAdController _viewAd;

    /// <summary>The screen's heading, and its own key, which a setup's title replaces for one showing.</summary>
    internal TextLocalized? _title;
    internal string _defaultTitle = "";

    /// <summary>The collect button's word, and the one it says for something that is only being looked at again.</summary>
    internal TextLocalized? _collectText;
    internal string _collectKey = "";
    internal string _lookKey = "";

    /// <summary>Shown for a collectible whose own line is missing.</summary>
    public string fallbackDescription = "";

    private ViewRewardVisualizerSetup? _currentReward;

    // The coins of the reward on screen are still to fly, and its video still to pay.
    private bool _unsettled;

    public ViewRewardVisualizerSetup? CurrentReward => _currentReward;

    public void ShowReward(ViewRewardVisualizerSetup visualizerSetup)
    {
        rewardBackground.IsActive = true;
        Fill(visualizerSetup);
        UIController.Instance.OpenScreen(_screen);
        Sounds.Play("reward");
    }

    /// <summary>Bound to the advert button.</summary>
    public void WatchAd()
    {
        if (_adController.IsLoaded)
        {
            _adController.ShowAd();
            _viewAd.HideAdIndicator();
        }
        else
        {
            _adController.ShowWarning();
        }
    }

    /// <summary>Bound to the collect button and the back key: the coins only fly, they were paid on arrival.</summary>
    public void Close()
    {
        if (_currentReward is { } reward && _unsettled)
        {
            _unsettled = false;
            FlyCoins(reward, addToEconomy: false);
            if (reward.rewardType == ViewRewardType.Collectible && _conditionsRegistry.ContainsCondition(RoomCondition)
                && _roomScreen != null && !UIController.Instance.IsScreenOpen(_roomScreen))
                UIController.Instance.OpenScreen(_roomScreen);
        }
        _viewAd.HideAdIndicator();
        UIController.Instance.CloseScreen(_screen);
    }

    protected override void OnStart()
    {
        connector.Controller = this;
        _adController.AdCompleted.Add(OnAdCompleted);
    }

    private void Fill(ViewRewardVisualizerSetup setup)
    {
        _currentReward = setup;
        _unsettled = true;
        collectibleSection.IsActive = hardCurrencySection.IsActive = softCurrencySection.IsActive = false;
        galaxySection?.IsActive = false;
        _localizationContainer.IsActive = false;
        _viewAd.HideAdIndicator();
        _title?.Key = setup.Title.Length > 0 ? setup.Title : _defaultTitle;
        _collectText?.Key = setup.isNew || _lookKey.Length == 0 ? _collectKey : _lookKey;
        switch (setup.rewardType)
        {
            case ViewRewardType.Collectible:
                collectibleSection.IsActive = true;
                collectibleImage.Sprite = setup.collectible;
                _localizedCollectibleDescription.Key = _localization.Keys.ContainsKey(setup.Description) ? setup.Description : fallbackDescription;
                _localizationContainer.IsActive = true;
                break;
            case ViewRewardType.Galaxy:
                galaxySection?.IsActive = true;
                break;
            case ViewRewardType.SoftCurrency:
                if (_adController.IsLoaded)
                    _viewAd.ShowAdIndicator();
                softCurrencySection.IsActive = true;
                txtSoftCurrency.Text = MassiveNumber.KiloFormat(setup.currency, decimaFormat: "0.##");
                break;
            case ViewRewardType.HardCurrency:
                hardCurrencySection.IsActive = true;
                txtHardCurrency.Text = MassiveNumber.KiloFormat(setup.currency, decimaFormat: "0.##");
                break;
        }
        newItemEvents.IsActive = setup.isNew;
    }

    private void OnAdCompleted()
    {
        // Paid once: a second report, or one after the coins have flown, finds nothing left to pay.
        if (_currentReward is { rewardType: ViewRewardType.SoftCurrency or ViewRewardType.HardCurrency } reward && _unsettled)
        {
            _unsettled = false;
            FlyCoins(reward, addToEconomy: true);
            _mainConnector.Controller.NullCheck()?.Save();
        }
        UIController.Instance.CloseScreen(_screen);
    }

    private void FlyCoins(ViewRewardVisualizerSetup reward, bool addToEconomy)
    {
        CurrencyType? type = reward.rewardType switch
        {
            ViewRewardType.SoftCurrency => CurrencyType.Soft,
            ViewRewardType.HardCurrency => CurrencyType.Hard,
            _ => null,
        };
        if (type is { } currency && reward.currency > 0)
            _addCurrencyConnector.AddCurrency(reward.currency, Origin(currency), addToEconomy, currency);
    }

    // The coins leave from the heap that was shown.
    private Vector2 Origin(CurrencyType currency) =>
        (currency == CurrencyType.Soft ? softCurrencySection : hardCurrencySection).Rect.WorldCenter;
}
