/*
 * Shows the owned cosmetics and skin sets of one tab at a time and keeps one cell marked as the
 * current choice. Opening gathers newly unlocked cosmetics into a cache by section, then loads the
 * first tab; a change of tab, planet or page works out the mark again from what the planet wears.
 * Taps go through the galaxy's CustomizationController, which does the dressing, and move the mark
 * directly. The tab index doubles as a CosmeticSection value, so tabs must keep the enum's order.
 */
using BC.Veltrani.Galaxies;
using static BC.Veltrani.Customization.CosmeticData;

namespace BC.Veltrani.Customization;

/// <summary>
/// What the player owns, in the shop's tabs: a tap puts an owned item on the planet in view, and the first cell, none,
/// takes off what the section wears (on the skin tab, puts the default set back).
/// </summary>
public sealed class ViewCloset : Component
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required ViewGridCatalog _catalog;
    internal List<Toggle> _toggles = [];
    public required ViewGridItem _noneItem;

    /// <summary>Every cosmetic there is, in tabs.</summary>
    internal List<PurchasableBatch> _availableItems = [];

    /// <summary>
    /// Path ids already sorted into _unlockedCosmetics, so that reopening the closet does not list
    /// a cosmetic twice.
    /// </summary>
    private readonly List<string> _unlockedCosmeticsIds = [];
    private readonly Dictionary<CosmeticSection, List<PurchasableData>> _unlockedCosmetics = [];
    /// <summary>
    /// Null while the none cell is marked, and also while the worn item has no cell in the
    /// catalogue's current ones.
    /// </summary>
    private ViewGridItem? _currentItemSelected;
    private int _currentTabSelected;
    private bool _subscribed;
    /// <summary>
    /// The galaxy subscribed to on enabling, kept so that disabling unsubscribes from that same one
    /// even if the shared reference has changed since.
    /// </summary>
    private GalaxyController? _listened;

    public int CurrentTab => _currentTabSelected;

    private GalaxyController? Galaxy => _gameReferences.GalaxyController.NullCheck();
    private CustomizationController? Customization => Galaxy?.CustomizationController;

    public void OnTabSelected(int index)
    {
        foreach (var cell in _catalog.Items)
            cell.SelectItem(false);
        _currentItemSelected = null;
        _currentTabSelected = index;
        // The cells must be filled before marking, which searches them for the worn item.
        _catalog.LoadItems(ItemsOf(index));
        MarkCurrentChoice();
    }

    public void OnItemClicked(ViewGridItem item)
    {
        if (Galaxy?.CurrentPlanet is not { } planet || Customization is not { } customization)
            return;
        _noneItem.SelectItem(false);
        if (item.Purchasable is CosmeticData cosmetic)
            customization.AssignCosmetic(cosmetic, planet);
        else if (item.Purchasable is SkinSet skin)
            customization.AssignSkin(skin, true);
        // The old mark goes before the new one is set, so tapping the marked cell again leaves it
        // marked.
        _currentItemSelected?.SelectItem(false);
        item.SelectItem(true);
        _currentItemSelected = item;
    }

    public void OnNoneClicked(ViewGridItem item)
    {
        if (Galaxy?.CurrentPlanet is { } planet)
            Customization?.RemoveCurrentCosmetic((CosmeticSection)_currentTabSelected, planet);
        _currentItemSelected?.SelectItem(false);
        _currentItemSelected = null;
        _noneItem.SelectItem(true);
    }

    protected override void OnStart()
    {
        _noneItem.Initialize(null, OnNoneClicked);
        _noneItem.SetOwned(false);
        // The first opening marked its choice before the none cell was made ready.
        MarkCurrentChoice();
    }

    protected override void OnEnabled()
    {
        // The catalogue handlers stay on through disabling and go only on destruction, so a second
        // opening must not add them again.
        if (!_subscribed)
        {
            _catalog.ItemClicked += OnItemClicked;
            _catalog.PageChanged += OnPageChanged;
            _subscribed = true;
        }

        if (Galaxy is { } galaxy)
        {
            _listened = galaxy;
            galaxy.PlanetChanged.Add(OnPlanetChanged);
        }

        // Must run before the tab is selected, because ItemsOf reads the cache filled here.
        LoadUnlockedCosmetics();
        if (_toggles.Count > 0)
            _toggles[0].IsOn = true;
        OnTabSelected(0);
    }

    protected override void OnDisabled()
    {
        foreach (var toggle in _toggles)
            toggle.IsOn = false;
        _listened?.PlanetChanged.Remove(OnPlanetChanged);
        _listened = null;
    }

    protected override void OnDestroyed()
    {
        _catalog.ItemClicked -= OnItemClicked;
        _catalog.PageChanged -= OnPageChanged;
    }

    private void OnPlanetChanged()
    {
        // Only the skin tab lists different items for each planet; on the other tabs just the mark
        // can change.
        if (_currentTabSelected == (int)CosmeticSection.Skin)
            _catalog.LoadItems(ItemsOf(_currentTabSelected));
        MarkCurrentChoice();
    }

    private void OnPageChanged() => MarkCurrentChoice();

    /// <summary>Adds the cosmetics unlocked since the last opening to their sections, in the order of unlocking.</summary>
    private void LoadUnlockedCosmetics()
    {
        if (Galaxy is not { } galaxy)
            return;
        foreach (var id in galaxy.GalaxyState.CustomizableData.UnlockedCosmetics)
        {
            if (id == null || _unlockedCosmeticsIds.Contains(id))
                continue;
            var found = _availableItems.SelectMany(static batch => batch.Purchasables).OfType<CosmeticData>().FirstOrDefault(cosmetic => cosmetic.PathId == id);
            // An id that matches no available cosmetic is not remembered, so it is looked up again
            // at the next opening.
            if (found == null)
                continue;
            _unlockedCosmeticsIds.Add(id);
            if (!_unlockedCosmetics.TryGetValue(found.Section, out var owned))
                _unlockedCosmetics[found.Section] = owned = [];
            owned.Add(found);
        }
    }

    private List<PurchasableData> ItemsOf(int tab)
    {
        if (tab != (int)CosmeticSection.Skin)
            return _unlockedCosmetics.TryGetValue((CosmeticSection)tab, out var owned) ? [.. owned] : [];
        // A planet that takes no cosmetics shows no skin sets here either.
        if (Galaxy?.CurrentPlanet is not { CosmeticsController: not null, PlanetData: var planet })
            return [];
        // The first set is left out even when unlocked: of sets A, B and C with A and C unlocked,
        // only C is listed.
        return [.. planet.AvailableSkinsets.Skip(1).Where(planet.IsSkinUnlocked)];
    }

    private void MarkCurrentChoice()
    {
        _currentItemSelected?.SelectItem(false);
        _currentItemSelected = null;
        _noneItem.SelectItem(true);
        if (Galaxy?.CurrentPlanet is not { } planet)
            return;
        // Wearing the default set counts as wearing nothing, which leaves the none cell marked.
        PurchasableData? worn = _currentTabSelected == (int)CosmeticSection.Skin
            ? planet.PlanetData.AssignedSkinset is { } assigned && assigned != planet.PlanetData.DefaultSkin ? assigned : null
            : Customization?.GetAssignedCosmeticInSection((CosmeticSection)_currentTabSelected, planet);
        if (worn == null)
            return;
        _noneItem.SelectItem(false);
        // The worn item may have no cell among those shown; then nothing is marked, not even none,
        // until a page change runs this again.
        if (_catalog.Items.FirstOrDefault(cell => cell.Purchasable == worn) is { } shown)
        {
            shown.SelectItem(true);
            _currentItemSelected = shown;
        }
    }
}
