using BC.Veltrani.Startup;
using Brindlecove.Veltrani.Ads;
using Fennick.CurrencyCue;

namespace BC.Veltrani.Rewards;

/// <summary>
/// The reward screen: the soft and hard amounts of a reward that has been paid already. Closing it flies the coins;
/// the video that it may offer pays the same amounts once more and saves.
/// </summary>
public sealed class ViewCurrencyReward : ComponentSingleton<ViewCurrencyReward>
{
    internal MainConnector _mainConnector = Run.Shared<MainConnector>();
    internal AddCurrencyConnector _addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    public required UIDefaultScreen _screen;
    public required SceneObject hardCurrencySection;
    public required Label txtHardCurrency;
    public required SceneObject softCurrencySection;
    public required Label txtSoftCurrency;

    /// <summary>One for each placement that the screen can offer; the first stands in for a placement without one.</summary>
    internal List<AdController> _adControllers = [];

    public required ViewAdController _viewAd;

    private CurrencyRewardData? _currentReward;

    /// <summary>The reward last shown, kept after the screen has closed.</summary>
    public CurrencyRewardData? CurrentReward => _currentReward;

    /// <summary>Shows the reward after its delay, in game time. A reward of nothing shows nothing.</summary>
    public void ShowReward(CurrencyRewardData rewardData)
    {
        if (rewardData.HardCurrency + rewardData.SoftCurrency > 0)
            StartRoutine(Show(rewardData));
    }

    /// <summary>Bound to the advert button.</summary>
    public void WatchAd()
    {
        if (ChosenAdController() is not { } advert)
            return;
        if (advert.IsLoaded)
        {
            advert.ShowAd();
            _viewAd.HideAdIndicator();
        }
        else
        {
            advert.ShowWarning();
        }
    }

    /// <summary>Bound to the close button: the reward was paid when it was claimed, so the coins only fly.</summary>
    public void Close() => FlyCoins(addToEconomy: false);

    protected override void InitializeSingleton() { }

    protected override void OnStart()
    {
        foreach (var advert in _adControllers)
            advert.AdCompleted.Add(OnAdCompleted);
    }

    private IEnumerable<Wait> Show(CurrencyRewardData reward)
    {
        yield return Wait.Seconds(reward.Delay);
        UIController.Instance.OpenScreen(_screen);
        Fill(reward);
    }

    private void Fill(CurrencyRewardData reward)
    {
        _currentReward = reward;
        hardCurrencySection.IsActive = softCurrencySection.IsActive = false;
        _viewAd.HideAdIndicator();
        var offersAdvert = reward.ShouldShowAd && ChosenAdController()?.IsLoaded == true;
        if (reward.HardCurrency > 0)
        {
            hardCurrencySection.IsActive = true;
            txtHardCurrency.Text = MassiveNumber.KiloFormat(reward.HardCurrency, decimaFormat: "0.##");
        }
        if (reward.SoftCurrency > 0)
        {
            softCurrencySection.IsActive = true;
            txtSoftCurrency.Text = MassiveNumber.KiloFormat(reward.SoftCurrency, decimaFormat: "0.##");
        }
        if (offersAdvert)
            _viewAd.ShowAdIndicator();
    }

    private AdController? ChosenAdController() => _currentReward is not { } reward
        ? null
        : _adControllers.Find(advert => advert.AdType == reward.AdType) ?? _adControllers.FirstOrDefault();

    private void OnAdCompleted()
    {
        if (FlyCoins(addToEconomy: true))
            _mainConnector.Controller.NullCheck()?.Save();
        UIController.Instance.CloseScreen(_screen);
    }

    private bool FlyCoins(bool addToEconomy)
    {
        if (_currentReward is not { } reward)
            return false;
        var origin = softCurrencySection.Position;
        if (reward.SoftCurrency > 0)
            _addCurrencyConnector.AddCurrency(reward.SoftCurrency, origin, addToEconomy, CurrencyType.Soft);
        if (reward.HardCurrency > 0)
            _addCurrencyConnector.AddCurrency(reward.HardCurrency, origin, addToEconomy, CurrencyType.Hard);
        return true;
    }
}
