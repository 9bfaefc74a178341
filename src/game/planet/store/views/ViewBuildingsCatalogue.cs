using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Startup;
using BC.Veltrani.Upgrades;
using Brindlecove.Veltrani.Ads;

namespace BC.Veltrani.Store;

/// <summary>
/// The store screen: a card for every critter level of the galaxy, bought onto its planet with either currency, with
/// a mark on those not seen yet and a badge for the store while any waits. It also offers free critters for a video.
/// </summary>
public sealed class ViewBuildingsCatalogue : Component, INotifier
{
    internal MainConnector mainConnector = Run.Shared<MainConnector>();
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal ConditionsRegistry conditionsRegistry = Run.Shared<ConditionsRegistry>();
    public required UIScreen screen;
    internal ScrollView? _scrollRect;
    public required Template cardTemplate;
    public required SceneObject cardsParent;
    internal UITweener? containerTween;
    internal SceneObject? closeStick;
    internal Button? closeButton;
    public required ViewBuildingsAds buildingAds;

    /// <summary>Seconds between two looks for new offers while the screen shows.</summary>
    internal float refreshAdRate = 10;

    public required AdController adController;

    private readonly Dictionary<int, BuildingCard> createdCards = [];
    private readonly List<PlanetData> skinnedPlanets = [];
    private Action<bool>? notificationStateChanged;
    private Action? resourcesUpdated;
    private bool subscribed;
    private bool showingNotification;
    private bool started;
    private int _adBuildingId = -1;
    private EconomyController? economy;
    private BuildingStoreController? store;

    /// <summary>On every change of either balance.</summary>
    /// <summary>On every change of either balance; every card refreshes its costs.</summary>
    public event Action ResourcesUpdated
    {
        add => resourcesUpdated += value;
        remove => resourcesUpdated -= value;
    }

    public event Action<bool> NotificationStateChanged
    {
        add
        {
            notificationStateChanged += value;
            value(ShouldNotify);
        }
        remove => notificationStateChanged -= value;
    }

    public BuildingStoreController? BuildingStoreController => _gameReferences.BuildingStoreController.NullCheck();
    public GalaxyController? GalaxyController => _gameReferences.GalaxyController.NullCheck();
    public EconomyController? EconomyController => _gameReferences.EconomyController.NullCheck();
    public UITweener? ContainerTween => containerTween;
    public SceneObject? CloseStick => closeStick;
    public Button? CloseButton => closeButton;
    public bool ShouldNotify => showingNotification;

    /// <summary>The cards in id order.</summary>
    public IReadOnlyDictionary<int, BuildingCard> Cards => createdCards;

    public void OpenScreen() => UIController.Instance.OpenScreen(screen);

    public void CloseScreen() => UIController.Instance.CloseScreen(screen);

    public void SoftPurchase(int id) => BuildingStoreController?.SoftCurrencyPurchase(id);

    public void PremiumPurchase(int id) => BuildingStoreController?.PremiumCurrencyPurchase(id);

    /// <summary>Plays the video of a free critter; the offer is used up before it plays.</summary>
    public void ShowAd(int buildingId)
    {
        if (!adController.IsLoaded)
        {
            adController.ShowWarning();
            return;
        }

        buildingAds.SetAdWatched(buildingId);
        _adBuildingId = buildingId;
        adController.ShowAd();
    }

    public BuildingCard? GetBuildingCard(int buildingId) => createdCards.GetValueOrDefault(buildingId).NullCheck();

    protected override void OnStart()
    {
        started = true;
        AttachBalances();
        _gameReferences.BuildingStoreControllerAssigned += OnStoreAssigned;
        screen.ScreenOpened.Add(OnScreenOpened);
        screen.ScreenClosed.Add(OnScreenClosed);
        adController.AdCompleted.Add(OnAdCompleted);
    }

    protected override void OnEnabled()
    {
        if (started)
            AttachBalances();
    }

    protected override void OnDisabled() => DetachBalances();

    protected override void OnDestroyed()
    {
        DetachBalances();
        _gameReferences.BuildingStoreControllerAssigned -= OnStoreAssigned;
        if (store.NullCheck() is { } controller)
        {
            controller.ItemUnlocked -= OnItemUnlocked;
            controller.ItemSeen -= OnItemChanged;
            controller.ItemPurchased -= OnItemPurchased;
            controller.GalaxyLoaded -= CreateCards;
        }

        foreach (var planet in skinnedPlanets)
            planet.SkinChanged -= OnSkinChanged;
    }

    private void OnStoreAssigned(BuildingStoreController controller)
    {
        store = controller;
        // The looks of a planet's critters change with its skin set, and so do their pictures here.
        if (GalaxyController is { } galaxy)
        {
            foreach (var planet in galaxy.GalaxyData.Planets.Where(planet => !skinnedPlanets.Contains(planet)))
            {
                planet.SkinChanged += OnSkinChanged;
                skinnedPlanets.Add(planet);
            }
        }

        controller.ItemUnlocked += OnItemUnlocked;
        controller.ItemSeen += OnItemChanged;
        controller.ItemPurchased += OnItemPurchased;
        controller.GalaxyLoaded += CreateCards;
    }

    private void AttachBalances()
    {
        if (subscribed || EconomyController is not { } controller)
            return;
        economy = controller;
        controller.SoftCurrencyUpdated += OnBalanceChanged;
        controller.PremiumCurrencyUpdated += OnBalanceChanged;
        subscribed = true;
    }

    private void DetachBalances()
    {
        if (!subscribed)
            return;
        if (economy.NullCheck() is { } controller)
        {
            controller.SoftCurrencyUpdated -= OnBalanceChanged;
            controller.PremiumCurrencyUpdated -= OnBalanceChanged;
        }

        subscribed = false;
    }

    private void OnBalanceChanged(double balance) => resourcesUpdated?.Invoke();

    private void OnSkinChanged(PlanetData planet) => CreateCards();

    private void CreateCards()
    {
        if (BuildingStoreController is not { } controller || GalaxyController is not { } galaxy)
            return;
        buildingAds.Initialize(galaxy);

        foreach (var card in createdCards.Values)
            ResourcesUpdated -= card.UpdateCosts;
        foreach (var seat in cardsParent.Children.ToList())
            seat.Destroy();
        createdCards.Clear();
        foreach (var offer in (AdInfo[])[buildingAds.AdInfo1, buildingAds.AdInfo2])
            offer.Card = null;

        foreach (var item in controller.GetCurrentGalaxyBuildings())
        {
            var seat = cardTemplate.Instantiate(cardsParent);
            var card = seat.GetInChildren<BuildingCard>(includeInactive: true) ?? seat.Require<BuildingCard>();
            card.Initialize(this, item);
            createdCards[item.Id] = card;
            card.UpdateCosts();
            card.SceneObject.IsActive = item.IsUnlocked;
            card.EnableNotification(IsNew(item));
            card.SetProduction(EconomyController?.GetBuildingProductionAmount(item.Id) ?? 0);
            ResourcesUpdated += card.UpdateCosts;
        }

        CheckNewItems();
        OnScreenOpened();
    }

    private void OnItemUnlocked(BuildingStoreItemView item)
    {
        if (GetBuildingCard(item.Id) is { } card)
            card.SceneObject.IsActive = true;
        OnItemChanged(item);
    }

    private void OnItemPurchased(ResourceType currency, BuildingStoreItemView item) => OnItemChanged(item);

    private void OnItemChanged(BuildingStoreItemView item)
    {
        if (GetBuildingCard(item.Id) is { } card)
        {
            card.UpdateItemData(item);
            card.EnableNotification(IsNew(item));
        }

        CheckNewItems();
    }

    /// <summary>A new critter in the store takes the place of the free offers.</summary>
    private void CheckNewItems()
    {
        var result = createdCards.Values.Any(static card => IsNew(card.ItemData));
        if (result)
        {
            foreach (var offer in (AdInfo[])[buildingAds.AdInfo1, buildingAds.AdInfo2])
            {
                if (offer.AdAvailableToShow())
                    offer.SetWatched();
            }

            DisplayOffers();
        }

        showingNotification = result;
        notificationStateChanged?.Invoke(result);
    }

    private void OnScreenOpened()
    {
        if (!screen.IsShowing)
            return;
        DisplayOffers();
        StopAllRoutines();
        StartRoutine(RefreshOffers());
        ScrollToNewest();
    }

    private void OnScreenClosed()
    {
        StopAllRoutines();
        if (BuildingStoreController is not { } controller)
            return;
        foreach (var card in createdCards.Values.ToList())
        {
            if (card.ItemData is { IsUnlocked: true, Seen: false })
                controller.RegisterBuildingSeen(card.ItemData.Id);
        }
    }

    /// <summary>The newest critter on sale in the middle, with a glimpse of the dark ones still to come.</summary>
    private void ScrollToNewest()
    {
        var newest = createdCards.Values.LastOrDefault(static card => card.ItemData.IsUnlocked);
        if (_scrollRect == null)
            return;
        if (newest?.SceneObject.Parent is { } seat)
            _scrollRect.Show(seat);
        else
            _scrollRect.Position = 1;
    }

    private IEnumerable<Wait> RefreshOffers()
    {
        var gathered = 0f;
        while (true)
        {
            yield return Wait.NextFrame;
            gathered += Time.Delta;
            if (gathered < refreshAdRate)
                continue;
            if (screen.IsShowing)
                DisplayOffers();
            gathered = 0;
        }
    }

    private void DisplayOffers()
    {
        if (BuildingStoreController is not { } controller)
            return;
        buildingAds.UpdateAdStatus(controller);
        foreach (var offer in (AdInfo[])[buildingAds.AdInfo1, buildingAds.AdInfo2])
        {
            if (offer.AdAvailableToShow() && adController.IsLoaded && GetBuildingCard(offer.adId) is { } card)
            {
                card.OfferAd();
                offer.Card = card;
            }
        }
    }

    /// <summary>The video has been watched: the critter lands on its planet, making room if it must, and the game saves.</summary>
    private void OnAdCompleted()
    {
        var id = _adBuildingId;
        _adBuildingId = -1;
        if (id < 0 || GalaxyController is not { } galaxy || galaxy.GetBuildingDataById(id) is not { } level)
            return;
        galaxy.AddBuilding(level, buildingActive: true, forceAddBuilding: true);
        mainConnector.Controller.NullCheck()?.Save();
    }

    private static bool IsNew(BuildingStoreItemView item) => item is { IsUnlocked: true, PurchasedOnce: false, Seen: false };
}
