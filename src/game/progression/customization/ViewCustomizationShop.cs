/*
 * Turns clicks in a paged grid into a pending selection, and unlocks that selection when the
 * purchase callback runs. OnEnabled subscribes to the catalog and opens tab 0; OnTabSelected hands
 * the tab's items to the catalog, whose PageChanged leads back to OnPageChanged to repaint owned
 * marks and the highlight. A click goes through OnItemClicked and Toggle, and changes to the
 * selection end in UpdateSelectedIndicators, which recomputes the total and announces a change
 * between empty and not empty. The selection outlives tab and page changes, while
 * _currentSelectedItem only points at the highlighted cell of the page on show.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Upgrades;
using static BC.Veltrani.Customization.CosmeticData;

namespace BC.Veltrani.Customization;

/// <summary>
/// The customization shop: a tab for each body section and one for skin sets. The player selects at most one cosmetic
/// in each section and one skin set, and buys the whole selection for premium currency.
/// </summary>
public sealed class ViewCustomizationShop : Component
{
    /// <summary>
    /// Tab indexes double as CosmeticSection values: OnPageChanged casts an index from 0 up to this
    /// one to a section and looks it up, so those values must all be keys of _selectedCosmetics.
    /// </summary>
    public const int SkinTab = (int)CosmeticSection.Skin;

    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required ViewGridCatalog _catalog;
    internal List<Toggle> _toggles = [];

    /// <summary>One for each cosmetic section, by section value, then the skin set's, last.</summary>
    internal List<SceneObject> _selectedIndicators = [];

    /// <summary>
    /// Indexed by tab; a tab without an entry here shows an empty grid.
    /// </summary>
    internal List<PurchasableBatch> _sections = [];
    public required ButtonPurchaseViewModel _buyButton;

    /// <summary>
    /// The four keys are set here and never removed, only their values change. Reading a section
    /// that is not listed would throw, and SelectedItems takes its order from this one.
    /// </summary>
    private readonly Dictionary<CosmeticSection, CosmeticData?> _selectedCosmetics = new()
    {
        [CosmeticSection.Top] = null,
        [CosmeticSection.Face] = null,
        [CosmeticSection.Middle] = null,
        [CosmeticSection.Bottom] = null,
    };

    private SkinSet? _skin;
    /// <summary>
    /// Null when the selected item of this tab is on another page, so null does not mean that
    /// nothing is selected.
    /// </summary>
    private ViewGridItem? _currentSelectedItem;
    private int _currentSection;
    /// <summary>
    /// The state last announced to listeners, which may differ from the real selection until
    /// UpdateSelectedIndicators compares the two.
    /// </summary>
    private bool _isCurrentlySelected;
    /// <summary>
    /// Keeps a second enabling from adding the catalog handlers again; with two, one click would
    /// select an item and at once clear it.
    /// </summary>
    private bool _subscribed;

    public SceneEvent ItemSelected { get; } = [];
    public SceneEvent ItemDeselected { get; } = [];

    public int CurrentSection => _currentSection;

    /// <summary>The four cosmetic selections in section order, then the skin set: always five entries.</summary>
    public List<PurchasableData?> SelectedItems => [.. _selectedCosmetics.Values, _skin];

    private GalaxyController? Galaxy => _gameReferences.GalaxyController.NullCheck();
    private CustomizationController? Customization => Galaxy?.CustomizationController;

    public void OnTabSelected(int index)
    {
        // Must be set before LoadItems, which raises PageChanged before it returns, and
        // OnPageChanged reads this field.
        _currentSection = index;
        if (index == SkinTab)
            _catalog.LoadItems(SkinsForSale());
        else
            _catalog.LoadItems(index >= 0 && index < _sections.Count ? [.. _sections[index].Purchasables] : []);
    }

    public void OnItemClicked(ViewGridItem item)
    {
        // Only a definite false lets the click through: without a customization controller the
        // result is null, which also differs from false, so the click is ignored.
        if (item.Purchasable is not { } purchasable || Customization?.IsCustomizationUnlocked(purchasable) != false)
            return;
        switch (purchasable)
        {
            case SkinSet skin:
                _skin = Toggle(_skin, skin, item);
                break;
            case CosmeticData cosmetic:
                _selectedCosmetics[cosmetic.Section] = Toggle(_selectedCosmetics[cosmetic.Section], cosmetic, item);
                break;
        }

        UpdateSelectedIndicators();
    }

    public void UpdateSelectedIndicators()
    {
        var total = 0.0;
        foreach (var (section, cosmetic) in _selectedCosmetics)
        {
            // The section's value is its position in the indicator list.
            Indicator((int)section)?.IsActive = cosmetic != null;
            total += cosmetic?.Price ?? 0;
        }

        // The skin set's indicator is the last one. An empty list gives index -1, for which
        // Indicator returns null and the assignment is skipped.
        Indicator(_selectedIndicators.Count - 1)?.IsActive = _skin != null;
        total += _skin?.Price ?? 0;
        _buyButton.SetButton(total, ResourceType.Premium, OnPurchaseClicked);

        var selected = SelectedItems.Exists(static item => item != null);
        // Swapping one item for another, or adding a second, leaves this unchanged and raises no
        // event.
        if (selected == _isCurrentlySelected)
            return;
        // Stored before the event, so that a listener that changes the selection is compared with
        // the new state.
        _isCurrentlySelected = selected;
        (selected ? ItemSelected : ItemDeselected).Invoke();
    }

    /// <summary>Runs once the price is paid, from the shop's button or the preview's: everything selected is unlocked.</summary>
    public void OnPurchaseClicked()
    {
        // Loops over a copy of the keys, because the body writes to the dictionary.
        foreach (var section in _selectedCosmetics.Keys.ToList())
        {
            if (_selectedCosmetics[section] is { } cosmetic)
                Customization?.UnlockCosmetic(cosmetic);
            _selectedCosmetics[section] = null;
        }

        if (_skin != null)
            Customization?.UnlockSkinSet(_skin);
        _skin = null;
        _currentSelectedItem?.SelectItem(false);
        _currentSelectedItem = null;
        // Comes after the unlocks, so that the cells on show read the new ownership and the bought
        // items stop being clickable.
        MarkOwned();
        UpdateSelectedIndicators();
    }

    public void DeselectItem(PurchasableData? purchasable)
    {
        if (purchasable is SkinSet)
            _skin = null;
        else if (purchasable is CosmeticData cosmetic)
            _selectedCosmetics[cosmetic.Section] = null;
        // When no cell is highlighted and the argument is null, both sides are null and the branch
        // is entered; the null-conditional call then does nothing.
        if (_currentSelectedItem?.Purchasable == purchasable)
        {
            _currentSelectedItem?.SelectItem(false);
            _currentSelectedItem = null;
        }

        UpdateSelectedIndicators();
    }

    /// <summary>Forgets the whole selection.</summary>
    public void ResetState()
    {
        foreach (var section in _selectedCosmetics.Keys.ToList())
            _selectedCosmetics[section] = null;
        _skin = null;
        _currentSelectedItem?.SelectItem(false);
        _currentSelectedItem = null;
        UpdateSelectedIndicators();
    }

    protected override void OnEnabled()
    {
        if (!_subscribed)
        {
            _catalog.ItemClicked += OnItemClicked;
            _catalog.PageChanged += OnPageChanged;
            _subscribed = true;
        }

        if (_toggles.Count > 0)
            _toggles[0].IsOn = true;
        // Called directly, so the grid is filled even when there are no toggles.
        OnTabSelected(0);
        // Announced afresh to whoever listens, as when the selection was made.
        _isCurrentlySelected = false;
        UpdateSelectedIndicators();
    }

    protected override void OnDisabled()
    {
        foreach (var toggle in _toggles)
            toggle.IsOn = false;
        if (_toggles.Count > 0)
            _toggles[0].IsOn = true;
        if (!_isCurrentlySelected)
            return;
        // The selection itself is kept; only listeners are told that it is gone, and the next
        // enabling announces it again.
        _isCurrentlySelected = false;
        ItemDeselected.Invoke();
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so no check of _subscribed is
        // needed.
        _catalog.ItemClicked -= OnItemClicked;
        _catalog.PageChanged -= OnPageChanged;
    }

    /// <summary>The second to last sets of each unlocked planet that wears cosmetics; the default set is never for sale.</summary>
    private List<PurchasableData> SkinsForSale() => Galaxy is not { } galaxy
        ? []
        :
        [
            .. galaxy.PlanetsList
                .Where(planet => planet.CosmeticsController != null && galaxy.IsPlanetUnlocked(planet.PlanetData) && planet.PlanetData.AvailableSkinsets.Count >= 2)
                .SelectMany(static planet => planet.PlanetData.AvailableSkinsets.Skip(1)),
        ];

    private void OnPageChanged()
    {
        // The cells have just been reinitialized with their highlight off, so the old reference is
        // dropped without calling SelectItem on a cell that now holds another item.
        _currentSelectedItem = null;
        MarkOwned();
        var wanted = _currentSection == SkinTab ? (PurchasableData?)_skin
            : _currentSection is >= 0 and < SkinTab ? _selectedCosmetics[(CosmeticSection)_currentSection] : null;
        if (wanted != null && _catalog.Items.FirstOrDefault(cell => cell.Purchasable == wanted) is { } shown)
        {
            shown.SelectItem(true);
            _currentSelectedItem = shown;
        }
    }

    private void MarkOwned()
    {
        // Empty cells must be skipped: SetOwned(false) would make their button interactable again.
        foreach (var cell in _catalog.Items.Where(static cell => cell.Purchasable != null))
            cell.SetOwned(Customization?.IsCustomizationUnlocked(cell.Purchasable) ?? false);
    }

    /// <summary>Selects the clicked item instead of the one before, or clears the selection when it was the one.</summary>
    private T? Toggle<T>(T? selected, T clicked, ViewGridItem cell) where T : PurchasableData
    {
        // The caller stores the returned value, so null here clears the section's entry or the
        // skin set.
        if (selected == clicked)
        {
            cell.SelectItem(false);
            if (_currentSelectedItem == cell)
                _currentSelectedItem = null;
            return null;
        }

        // If the earlier choice is on another page there is no cell to dim, and only the stored
        // selection is replaced.
        _currentSelectedItem?.SelectItem(false);
        cell.SelectItem(true);
        _currentSelectedItem = cell;
        return clicked;
    }

    private SceneObject? Indicator(int index) => index >= 0 && index < _selectedIndicators.Count ? _selectedIndicators[index] : null;
}
