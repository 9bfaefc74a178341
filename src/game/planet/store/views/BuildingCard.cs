using BC.Veltrani.Galaxies;
using Brindlecove.Veltrani.Ads;

namespace BC.Veltrani.Store;

/// <summary>
/// One critter level in the store: its picture, what it earns, and its price in either currency, coloured by whether
/// the balance covers it. It can carry a new-item mark, or the badge of a free critter for a video. While the critter
/// is not on sale the card is hidden, and the dark card behind it shows who the critter is once the player has met it.
/// </summary>
public sealed class BuildingCard : Component
{
    private const string SecondKey = "AbbreviationSecond";
    private const string NeverMetKey = "StoreLocked";
    private const string MetKey = "StoreNotForSale";

    internal Color SoftCurrencyColor;
    internal Color PremiumCurrencyColor;
    internal Color InsufficientCurrencyColor;
    public required Label txtNormalCost;
    public required Label txtPremiumCost;
    public required Label txtProduction;

    /// <summary>The critter's name, whose key is its level's name.</summary>
    internal TextLocalized? _txtName;

    /// <summary>What takes the soft currency's colour, or the colour of too little.</summary>
    internal List<Graphic> softCostContainer = [];

    internal List<Graphic> premiumCostContainer = [];

    /// <summary>Where the critter's picture goes.</summary>
    public required SceneObject visualContainer;

    /// <summary>Keeps the card from being pressed until its prices are known.</summary>
    internal SceneObject? cardBlocker;

    /// <summary>The new-item mark.</summary>
    public required SceneObject notification;

    internal Button? softCurrencyButton;
    internal Button? premiumCurrencyButton;
    internal ViewAdController? viewAdController;
    internal LocalizationConnector _localizationConnector = Run.Shared<LocalizationConnector>();

    /// <summary>The dark card's mark of a critter never met.</summary>
    internal SceneObject? _lockedMystery;

    /// <summary>What the dark card shows of a critter that has been met, and where its picture goes.</summary>
    internal SceneObject? _lockedContent;

    internal SceneObject? _lockedVisual;

    internal TextLocalized? _lockedName;
    internal TextLocalized? _lockedText;

    private ViewBuildingsCatalogue? buildingsCatalogue;
    private BuildingStoreItemView item;
    private double _production;
    private bool listensToLanguage;
    private BuildingData? _level;
    private bool _lockedPictureMade;

    public Button? SoftCurrencyButton => softCurrencyButton;
    public Button? PremiumCurrencyButton => premiumCurrencyButton;
    public BuildingStoreItemView ItemData => item;

    /// <summary>True while the badge of a free critter shows.</summary>
    public bool IsOfferingAd => viewAdController?.adContent.IsActive == true;

    public void Initialize(ViewBuildingsCatalogue buildingCatalogue, BuildingStoreItemView itemData)
    {
        (buildingsCatalogue, item) = (buildingCatalogue, itemData);
        var level = _level = buildingCatalogue.GalaxyController?.GetBuildingDataById(itemData.Id);
        if (level?.UiTemplate is { } picture)
            picture.Instantiate(visualContainer);
        _txtName?.Key = level?.Name ?? "";
        UpdateCosts();
        HideAd();
        if (!listensToLanguage)
        {
            _localizationConnector.CurrentLocalizationChanged += OnLanguageChanged;
            listensToLanguage = true;
        }
    }

    public void UpdateUI() => UpdateCosts();

    /// <summary>Whether the dark card shows the critter, met but not on sale yet, or keeps it a mystery.</summary>
    public void ShowMet(bool met)
    {
        _lockedMystery?.IsActive = !met;
        _lockedText?.Key = met ? MetKey : NeverMetKey;
        if (_lockedName != null)
        {
            _lockedName.Key = met ? _level?.Name ?? "" : "";
            _lockedName.SceneObject.IsActive = met;
        }

        _lockedContent?.IsActive = met;
        if (met && _lockedVisual != null && !_lockedPictureMade && _level?.UiTemplate is { } picture)
        {
            picture.Instantiate(_lockedVisual);
            _lockedPictureMade = true;
        }
    }

    /// <summary>Writes both prices and colours them by what the balances cover. Only a card in sight is refreshed.</summary>
    public void UpdateCosts()
    {
        if (!SceneObject.IsActiveInHierarchy || buildingsCatalogue.NullCheck() is not { } catalogue || catalogue.EconomyController is not { } economy)
            return;
        var softAffordable = economy.HasEnoughSoftCurrency(item.SoftCurrencyPrice);
        var premiumAffordable = economy.HasEnoughPremiumCurrency(item.PremiumCurrencyPrice);
        txtNormalCost.Text = MassiveNumber.KiloFormat(item.SoftCurrencyPrice);
        txtPremiumCost.Text = MassiveNumber.KiloFormat(item.PremiumCurrencyPrice);
        foreach (var graphic in softCostContainer)
            graphic.Color = softAffordable ? SoftCurrencyColor : InsufficientCurrencyColor;
        foreach (var graphic in premiumCostContainer)
            graphic.Color = premiumAffordable ? PremiumCurrencyColor : InsufficientCurrencyColor;
        cardBlocker?.IsActive = false;
    }

    public void UpdateItemData(BuildingStoreItemView itemData)
    {
        item = itemData;
        UpdateCosts();
    }

    public void SetProduction(double production)
    {
        _production = production;
        txtProduction.Text = MassiveNumber.KiloFormat(production) + "/" + _localizationConnector.GetLocalizedText(SecondKey);
    }

    public void NormalPurhase() => buildingsCatalogue.NullCheck()?.SoftPurchase(item.Id);

    public void PremiumPurchase() => buildingsCatalogue.NullCheck()?.PremiumPurchase(item.Id);

    public void ShowAd() => buildingsCatalogue.NullCheck()?.ShowAd(item.Id);

    /// <summary>The new-item mark; a new critter is not offered for free at the same time.</summary>
    public void EnableNotification(bool enable)
    {
        notification.IsActive = enable;
        if (enable)
            HideAd();
    }

    public void OfferAd() => viewAdController?.ShowAdIndicator();

    public void HideAd() => viewAdController?.HideAdIndicator();

    protected override void OnEnabled() => UpdateCosts();

    protected override void OnDestroyed()
    {
        buildingsCatalogue.NullCheck()?.ResourcesUpdated -= UpdateCosts;
        if (listensToLanguage)
            _localizationConnector.CurrentLocalizationChanged -= OnLanguageChanged;
    }

    private void OnLanguageChanged(LocalLanguageName language) => SetProduction(_production);
}
