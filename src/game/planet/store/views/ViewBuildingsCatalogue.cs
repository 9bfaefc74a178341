/*
 * Keeps one card per critter level in step with the store controller. OnStart listens for that
 * controller, and OnStoreAssigned then hooks its events: a loaded galaxy or a changed skin
 * rebuilds the cards through CreateCards, while an unlocked, seen or bought item refreshes a
 * single card. Both paths go through CheckNewItems, which works out the store's badge and
 * withdraws free offers while something is new. Balance changes take a separate path, from the
 * economy through ResourcesUpdated to each card's costs. Opening the screen starts the free offers
 * and scrolls; closing it stops them and registers unlocked critters as seen.
 */
using BC.Veltrani.Customization;
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Store;

/// <summary>
/// The store screen: a card for every critter level of the galaxy, bought onto its planet with either currency, with
/// a mark on those not seen yet and a badge for the store while any waits. Its free critters for a video are
/// <see cref="ViewFreeBuildings"/>'s; a critter's new look, once chosen, is drawn on its card.
/// </summary>
public sealed class ViewBuildingsCatalogue : Component, INotifier
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal ConditionsRegistry conditionsRegistry = Run.Shared<ConditionsRegistry>();
    public required UIScreen screen;
    internal ScrollView? _scrollRect;
    public required Template cardTemplate;
    public required SceneObject cardsParent;
    internal UITweener? containerTween;
    internal SceneObject? closeStick;
    internal Button? closeButton;
    public required ViewFreeBuildings freeBuildings;

    /// <summary>
    /// Keyed by item id and only ever cleared and refilled whole, in the order in which the store
    /// lists its items; ScrollToNewest counts on that order.
    /// </summary>
    private readonly Dictionary<int, BuildingCard> createdCards = [];
    private Action<bool>? notificationStateChanged;
    private Action? resourcesUpdated;
    /// <summary>
    /// True while the balance handlers hang on the economy, so that OnStart and OnEnabled together
    /// cannot add them twice.
    /// </summary>
    private bool subscribed;
    private bool showingNotification;
    private bool started;
    private EconomyController? economy;
    private BuildingStoreController? store;
    private CustomizationController? customization;
    private GalaxyController? galaxyEvents;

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
            // A new listener hears the present state at once, so one that joins after the cards
            // were made need not wait for the next change.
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

    /// <summary>
    /// Does nothing without a store. The card is refreshed by the ItemPurchased event, not from
    /// here.
    /// </summary>
    public void SoftPurchase(int id) => BuildingStoreController?.SoftCurrencyPurchase(id);

    public void PremiumPurchase(int id) => BuildingStoreController?.PremiumCurrencyPurchase(id);

    /// <summary>Plays the video of a free critter; the offer is used up before it plays.</summary>
    public void ShowAd(int buildingId) => freeBuildings.ShowAd(buildingId);

    public BuildingCard? GetBuildingCard(int buildingId) => createdCards.GetValueOrDefault(buildingId).NullCheck();

    protected override void OnStart()
    {
        started = true;
        AttachBalances();
        _gameReferences.BuildingStoreControllerAssigned += OnStoreAssigned;
        screen.ScreenOpened.Add(OnScreenOpened);
        screen.ScreenClosed.Add(OnScreenClosed);
    }

    protected override void OnEnabled()
    {
        // Being enabled before OnStart attaches nothing; OnStart does it then. Later enabling
        // restores what OnDisabled took away.
        if (started)
            AttachBalances();
    }

    protected override void OnDisabled() => DetachBalances();

    protected override void OnDestroyed()
    {
        DetachBalances();
        _gameReferences.BuildingStoreControllerAssigned -= OnStoreAssigned;
        // Unhooks from the controller remembered at assignment, not from whichever one the game
        // references hold by now.
        if (store.NullCheck() is { } controller)
        {
            controller.ItemUnlocked -= OnItemUnlocked;
            controller.ItemSeen -= OnItemChanged;
            controller.ItemPurchased -= OnItemPurchased;
            controller.GalaxyLoaded -= CreateCards;
        }

        customization.NullCheck()?.SkinChanged -= CreateCards;
        if (galaxyEvents.NullCheck() is { } galaxy)
        {
            galaxy.BuildingUnlocked -= OnLevelReached;
            galaxy.LastBuildingUnlocked -= OnLevelReached;
        }
    }

    private void OnStoreAssigned(BuildingStoreController controller)
    {
        store = controller;
        // A chosen skin set changes the looks of its planet's critters, and so their pictures here. A try-on, and
        // its end, change nothing that the store shows.
        if (customization == null && GalaxyController?.CustomizationController is { } dressing)
        {
            customization = dressing;
            dressing.SkinChanged += CreateCards;
        }

        controller.ItemUnlocked += OnItemUnlocked;
        controller.ItemSeen += OnItemChanged;
        controller.ItemPurchased += OnItemPurchased;
        controller.GalaxyLoaded += CreateCards;
        // Hooked only once, so a further store assignment does not make OnLevelReached run twice
        // for each event.
        if (galaxyEvents == null && GalaxyController is { } galaxy)
        {
            galaxyEvents = galaxy;
            galaxy.BuildingUnlocked += OnLevelReached;
            galaxy.LastBuildingUnlocked += OnLevelReached;
        }
    }

    private void AttachBalances()
    {
        // With no economy yet, subscribed stays false and the next enabling tries again.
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
        // The flag below is cleared even if the economy is gone, so that a later attach can hook
        // the current one.
        if (economy.NullCheck() is { } controller)
        {
            controller.SoftCurrencyUpdated -= OnBalanceChanged;
            controller.PremiumCurrencyUpdated -= OnBalanceChanged;
        }

        subscribed = false;
    }

    private void OnBalanceChanged(double balance) => resourcesUpdated?.Invoke();

    private void CreateCards()
    {
        // Without a store or a galaxy the cards made earlier stay as they are.
        if (BuildingStoreController is not { } controller || GalaxyController is not { } galaxy)
            return;
        // Comes before the old cards are destroyed, because it makes the offers let go of them. It
        // also hands over the lookup by which offers find the new cards.
        freeBuildings.Initialize(galaxy, GetBuildingCard);

        // Each card was hooked when it was made; left hooked, a destroyed card would still be
        // called on every balance change.
        foreach (var card in createdCards.Values)
            ResourcesUpdated -= card.UpdateCosts;
        // Loops over a copy, since destroying a child can change the list being walked.
        foreach (var seat in cardsParent.Children.ToList())
            seat.Destroy();
        createdCards.Clear();

        foreach (var item in controller.GetCurrentGalaxyBuildings())
        {
            var seat = cardTemplate.Instantiate(cardsParent);
            var card = seat.GetInChildren<BuildingCard>(includeInactive: true) ?? seat.Require<BuildingCard>();
            card.Initialize(this, item);
            createdCards[item.Id] = card;
            card.UpdateCosts();
            // A locked critter gets its card too, only inactive, so unlocking has nothing to
            // create and just switches it on.
            card.SceneObject.IsActive = item.IsUnlocked;
            ShowMet(card, galaxy);
            card.EnableNotification(IsNew(item));
            card.SetProduction(EconomyController?.GetBuildingProductionAmount(item.Id) ?? 0);
            ResourcesUpdated += card.UpdateCosts;
        }

        // Needs all the cards, so it waits until the loop has ended.
        CheckNewItems();
        // The cards may be rebuilt while the screen is open, and then offers and scroll position
        // must be set again; on a closed screen this returns at once.
        OnScreenOpened();
    }

    /// <summary>A critter met for the first time shows on its dark card, or on the dark cards of the whole galaxy at its end.</summary>
    private void OnLevelReached<T>(T reached)
    {
        if (GalaxyController is not { } galaxy)
            return;
        // The argument is ignored, as the two events share this handler: every card asks the
        // galaxy again whether its level was met.
        foreach (var card in createdCards.Values)
            ShowMet(card, galaxy);
    }

    private static void ShowMet(BuildingCard card, GalaxyController galaxy) =>
        card.ShowMet(galaxy.HasMet(card.ItemData.Id));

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
            // The card must hold the new item before CheckNewItems runs, which reads the items
            // from the cards.
            card.UpdateItemData(item);
            card.EnableNotification(IsNew(item));
        }

        CheckNewItems();
    }

    /// <summary>A new critter in the store takes the place of the free offers.</summary>
    private void CheckNewItems()
    {
        var result = createdCards.Values.Any(static card => IsNew(card.ItemData));
        // Runs on every check that finds a new critter, not only when the first one appears.
        if (result)
            freeBuildings.GiveWayToNewCritter();

        // Stored before the event is raised, so a listener that reads ShouldNotify sees the same
        // value it was passed. The event is raised even when nothing changed.
        showingNotification = result;
        notificationStateChanged?.Invoke(result);
    }

    private void OnScreenOpened()
    {
        if (!screen.IsShowing)
            return;
        freeBuildings.StartShowing();
        ScrollToNewest();
    }

    private void OnScreenClosed()
    {
        freeBuildings.StopShowing();
        if (BuildingStoreController is not { } controller)
            return;
        // Marks last while the player looks and are settled on closing. The copy keeps the loop
        // valid should a handler of the registration rebuild the cards.
        foreach (var card in createdCards.Values.ToList())
        {
            // Wider than IsNew: a critter bought before it was seen wears no mark, yet is still
            // registered here.
            if (card.ItemData is { IsUnlocked: true, Seen: false })
                controller.RegisterBuildingSeen(card.ItemData.Id);
        }
    }

    /// <summary>The newest critter on sale in the middle, with a glimpse of the dark ones still to come.</summary>
    private void ScrollToNewest()
    {
        // The last unlocked card in store order: with five of eight unlocked from the start of the
        // list, the fifth.
        var newest = createdCards.Values.LastOrDefault(static card => card.ItemData.IsUnlocked);
        if (_scrollRect == null)
            return;
        if (newest?.SceneObject.Parent is { } seat)
            _scrollRect.Show(seat);
        else
            _scrollRect.Position = 1;
    }

    /// <summary>
    /// Buying counts as knowing: an unlocked critter is new only while neither bought nor seen.
    /// </summary>
    private static bool IsNew(BuildingStoreItemView item) => item is { IsUnlocked: true, PurchasedOnce: false, Seen: false };
}
