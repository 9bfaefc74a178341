using BC.Veltrani.Startup;
using BC.Veltrani.Tutorials;
using Brindlecove.Veltrani.Ads;
using Fennick.CurrencyCue;

namespace BC.Veltrani.Economy;

/// <summary>
/// Welcomes the player back with what the critters earned while away, which the economy has already credited, and
/// offers a rewarded video that pays the same amount once more.
/// </summary>
public sealed class ViewOfflineCollector : Component
{
    public const string LocalizedLevelKey = "InfoTxtLvl";

    private const float AdvertPollSeconds = 0.3f;

    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    internal LocalizationConnector localizationConnector = Run.Shared<LocalizationConnector>();
    internal MainConnector _mainConnector = Run.Shared<MainConnector>();
    internal AddCurrencyConnector _addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    public required UIScreen collectorScreen;
    public required Label txtCollected;
    public required Label txtCollectorInfo;
    public required ViewAdController _viewAd;
    public required AdController _adController;
    public required SceneObject _rewardSpawnOrigin;
    internal TweenUtilities[] _tweens = [];
    internal string lvl = "Lvl";

    /// <summary>While it holds, a story has the screen, and the welcome back waits for its end.</summary>
    internal Func<bool> isHeldBack = static () => false;

    private OfflineCollector currentOfflineCollector;
    private bool _waitsToOpen;
    private EconomyController? _economyController;

    /// <summary>What the screen shows, and what its buttons pay.</summary>
    public OfflineCollector Shown => currentOfflineCollector;

    /// <summary>Bound to the close button: the earnings were credited on loading, so the coins only fly.</summary>
    public void Close()
    {
        _addCurrencyConnector.AddCurrency(currentOfflineCollector.offlineResources, _rewardSpawnOrigin.Position, addToEconomy: false, CurrencyType.Soft);
        StopAllRoutines();
    }

    /// <summary>Bound to the advert button.</summary>
    public void WatchAd()
    {
        if (_adController.IsLoaded)
            _adController.ShowAd();
        else
            _adController.ShowWarning();
        _viewAd.HideAdIndicator();
        StopAllRoutines();
    }

    protected override void OnStart()
    {
        gameReferences.EconomyControllerAssigned += OnEconomyControllerAssigned;
        _adController.AdCompleted.Add(OnAdCompleted);
    }

    protected override void OnEnabled() => localizationConnector.CurrentLocalizationChanged += OnLocalizationChanged;

    protected override void OnDisabled() => localizationConnector.CurrentLocalizationChanged -= OnLocalizationChanged;

    protected override void OnDestroyed()
    {
        gameReferences.EconomyControllerAssigned -= OnEconomyControllerAssigned;
        _economyController?.EconomyInfoLoaded -= OnEconomyInfoLoaded;
    }

    private void OnEconomyControllerAssigned(EconomyController controller)
    {
        _economyController?.EconomyInfoLoaded -= OnEconomyInfoLoaded;
        _economyController = controller;
        controller.EconomyInfoLoaded += OnEconomyInfoLoaded;
    }

    /// <summary>
    /// Every load of the economy's record, also a return from a short absence while the screen is open. Only an
    /// absence that opens the screen replaces what it shows, so that its buttons pay what the player has read.
    /// </summary>
    private void OnEconomyInfoLoaded()
    {
        if (_economyController.NullCheck() is not { } economy)
            return;
        var collector = economy.GetCurrentCollectorInfo();
        if (collector.offlineResources <= 0
            || collector.showCollectorAfterMinutes > collector.offlineSeconds / 60f
            || TutorialBase.AreTutorialsOpen)
            return;

        // Two absences while the screen waits are one welcome back, which shows what both earned.
        currentOfflineCollector = _waitsToOpen
            ? collector with
            {
                offlineResources = currentOfflineCollector.offlineResources + collector.offlineResources,
                offlineSeconds = currentOfflineCollector.offlineSeconds + collector.offlineSeconds,
            }
            : collector;
        StopAllRoutines();
        if (isHeldBack())
        {
            _waitsToOpen = true;
            StartRoutine(OpenWhenFree());
        }
        else
        {
            OpenScreen();
        }
    }

    private IEnumerable<Wait> OpenWhenFree()
    {
        yield return Wait.While(isHeldBack);
        OpenScreen();
    }

    private void OpenScreen()
    {
        _waitsToOpen = false;
        var collector = currentOfflineCollector;
        UIController.Instance.OpenScreen(collectorScreen);
        txtCollectorInfo.Text = $"{lvl} {collector.collectorLevel + 1}: "
            + TimeSpan.FromSeconds(collector.collectorDurationInSeconds).TimeSpanToStringWords(localizationConnector);
        txtCollected.Text = MassiveNumber.KiloFormat(collector.offlineResources, decimaFormat: "0.##");
        StopAllRoutines();
        if (_adController.IsLoaded)
            OfferAdvert();
        else
            StartRoutine(WaitForAdvert());
    }

    private void OnAdCompleted()
    {
        _addCurrencyConnector.AddCurrency(currentOfflineCollector.offlineResources, _rewardSpawnOrigin.Position, addToEconomy: true, CurrencyType.Soft);
        _mainConnector.Controller.NullCheck()?.Save();
        UIController.Instance.CloseScreen(collectorScreen);
        StopAllRoutines();
    }

    private void OfferAdvert()
    {
        _viewAd.ShowAdIndicator();
        foreach (var tween in _tweens)
            tween.TweenAll();
    }

    private IEnumerable<Wait> WaitForAdvert()
    {
        foreach (var tween in _tweens)
            tween.TweenImmediatelyReversed();
        while (true)
        {
            if (_adController.IsLoaded)
            {
                OfferAdvert();
                yield break;
            }
            _viewAd.HideAdIndicator();
            yield return Wait.Seconds(AdvertPollSeconds);
        }
    }

    private void OnLocalizationChanged(LocalLanguageName language)
    {
        var font = language.FontFor(isSecondary: true);
        if (txtCollected.Font != font)
            txtCollected.Font = txtCollectorInfo.Font = font;
        lvl = localizationConnector.GetLocalizedText(LocalizedLevelKey);
    }
}
