/*
 * Supplies the button, the conditions and the events for the reminder loop of its base class. The
 * store and economy controllers arrive through events of the game references, and a loaded galaxy
 * restarts the loop, which then asks ShouldRemind at intervals. A newly unlocked, affordable item
 * can also bring up the hand between those checks. A purchase after the core loop ends the
 * reminder by destroying its object.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Store;
using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Tutorials;

/// <summary>Points at the store button while the player, past the core loop, can afford a critter and has room for it.</summary>
public sealed class BuyBuildingReminder : HomeButtonReminder
{
    public const string CoreLoopTutorialKey = ConditionNames.CoreLoopTutorial;

    private bool _buildingPurchased;
    private BuildingStoreController? _storeController;
    private EconomyController? _economyController;

    protected override (Button Button, SceneObject Container)? Target =>
        _homeScreen is { } home ? (home.StoreButton, home.StoreButtonContainer) : null;

    protected override Vector2 PointerScale => new(-1, 1);

    /// <summary>
    /// The base loop asks this every frame while the hand is up, so the hand goes as soon as the
    /// first planet fills instead of staying for its full duration.
    /// </summary>
    protected override bool IsHeldBack() => base.IsHeldBack() || IsFirstPlanetFull;

    /// <summary>
    /// A missing galaxy counts as full, which keeps the reminder quiet until there is one.
    /// </summary>
    private bool IsFirstPlanetFull => _gameReferences.GalaxyController is not { } galaxy || galaxy.GetAvailableSlotsOnPlanet(0) == 0;

    protected override bool ShouldRemind()
    {
        if (!_conditionsRegistry.ContainsCondition(CoreLoopTutorialKey) || _buildingPurchased || TutorialPointer.IsGameCovered || IsFirstPlanetFull)
            return false;
        return AffordableItem() != null;
    }

    protected override void Listen()
    {
        _gameReferences.BuildingStoreControllerAssigned += OnStoreAssigned;
        _gameReferences.EconomyControllerAssigned += OnEconomyAssigned;
        if (UIController.IsInstanceAvailable)
            UIController.Instance.ScreenFocused += OnScreenFocused;
        TutorialBase.TutorialOpened += HideReminder;
    }

    protected override void StopListening()
    {
        _gameReferences.BuildingStoreControllerAssigned -= OnStoreAssigned;
        _gameReferences.EconomyControllerAssigned -= OnEconomyAssigned;
        if (UIController.IsInstanceAvailable)
            UIController.Instance.ScreenFocused -= OnScreenFocused;
        TutorialBase.TutorialOpened -= HideReminder;
        // Store events are attached only once a store has been assigned, so without one there is
        // nothing more to remove.
        if (_storeController is not { } store)
            return;
        store.ItemPurchased -= OnItemPurchased;
        store.ItemUnlocked -= OnItemUnlocked;
        store.GalaxyLoaded -= OnGalaxyLoaded;
    }

    private void OnStoreAssigned(BuildingStoreController store)
    {
        _storeController = store;
        store.ItemPurchased += OnItemPurchased;
        store.ItemUnlocked += OnItemUnlocked;
        store.GalaxyLoaded += OnGalaxyLoaded;
    }

    private void OnEconomyAssigned(EconomyController economy) => _economyController = economy;

    private void OnGalaxyLoaded()
    {
        HideReminder();
        // Starts the initial wait afresh, so the first check comes that long after the load.
        RestartRoutine();
    }

    /// <summary>The highest unlocked item, from the highest level placed down, if the player can pay for it.</summary>
    private BuildingStoreItemView? AffordableItem()
    {
        if (_storeController is not { } store || _gameReferences.GalaxyController?.GetLastUnlockedBuilding() is not { } highest)
            return null;
        var items = store.GetCurrentGalaxyBuildings();
        // The start is capped to the list: with highest Id 7 and 6 items it begins at index 5. An
        // empty list begins at -1 and yields null.
        for (var index = Math.Min(highest.Id, items.Count - 1); index >= 0; index--)
        {
            // The first unlocked item found decides alone. If item 5 is locked and item 4 is
            // unlocked but too dear, the result is null even when item 3 is affordable.
            if (items[index].IsUnlocked)
                return IsAffordable(items[index]) ? items[index] : null;
        }
        return null;
    }

    /// <summary>
    /// Without an economy controller the comparison is null == true, so nothing counts as
    /// affordable.
    /// </summary>
    private bool IsAffordable(BuildingStoreItemView item) => _economyController?.HasEnoughSoftCurrency(item.SoftCurrencyPrice) == true;

    private void OnItemUnlocked(BuildingStoreItemView item)
    {
        // ShowReminder still applies its own minimum interval, so unlocks in quick succession do
        // not replay the hand.
        if (!_buildingPurchased && IsAffordable(item))
            ShowReminder();
    }

    private void OnItemPurchased(ResourceType currency, BuildingStoreItemView item)
    {
        if (!_conditionsRegistry.ContainsCondition(CoreLoopTutorialKey))
            return;
        // ShouldRemind and OnItemUnlocked both read this flag, so neither brings the hand back
        // once a purchase has counted.
        _buildingPurchased = true;
        StopRoutine();
        SceneObject.Destroy();
    }
}
