/*
 * Dresses the planets in the shop's pending selection and lists it with one total. The shop holds
 * the selection: this screen reads SelectedItems afresh at each refresh and changes it only
 * through DeselectItem and OnPurchaseClicked. OnEnabled subscribes to the galaxy and refreshes
 * planets and rows, a removal repeats both refreshes, and OnDisabled unsubscribes and cancels the
 * preview.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Upgrades;
using Brindlecove.Framework.UI;

namespace BC.Veltrani.Customization;

/// <summary>
/// Shows the shop's selection on the planets before it is bought, a row and a price for each item and one total.
/// Closing it, by any way, puts back what the planets wear.
/// </summary>
public sealed class ViewPreviewCosmetics : Component
{
    internal List<PreviewCosmeticItem> _sections = [];
    public required ViewCustomizationShop _cosmeticsShop;
    public required ButtonPurchaseViewModel _buttonPurchase;
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required UIScreen _screen;

    /// <summary>
    /// The galaxy subscribed to, kept so that OnDisabled unsubscribes from that same object even if
    /// Galaxy returns another one or null by then.
    /// </summary>
    private GalaxyController? _listened;

    private GalaxyController? Galaxy => _gameReferences.GalaxyController.NullCheck();
    private CustomizationController? Customization => Galaxy?.CustomizationController;

    public void UpdatePlanetPreview()
    {
        if (Customization is not { } customization)
            return;
        // Cancelled first, because the loop only adds what is selected now; an item just removed
        // would otherwise stay on show.
        customization.CancelPreview();
        foreach (var item in _cosmeticsShop.SelectedItems)
        {
            if (item is SkinSet skin)
                customization.AssignSkin(skin, false);
            else if (item is CosmeticData cosmetic)
                customization.PreviewCosmetic(cosmetic);
        }
    }

    public void LoadSelectedItems()
    {
        var selected = _cosmeticsShop.SelectedItems;
        var planet = Galaxy?.CurrentPlanet;
        var total = 0.0;
        for (var i = 0; i < _sections.Count; i++)
        {
            // Row i shows entry i of SelectedItems, so row 4 holds the skin set and rows beyond it
            // get null.
            var item = i < selected.Count ? selected[i] : null;
            _sections[i].Initialize(item, OnRemoveClicked);
            if (item == null)
                continue;
            total += item.Price;
            // Available means that the current planet wears cosmetics and the item belongs to it
            // or to no planet. With no planet the first test is false, so PlanetData is not read.
            // The price counts towards the total either way.
            _sections[i].SetAvailable(planet?.CosmeticsController != null && (item.PlanetOwner == null || item.PlanetOwner == planet.PlanetData));
        }

        _buttonPurchase.SetButton(total, ResourceType.Premium, OnPurchaseCompleted);
    }

    public void OnPurchaseCompleted()
    {
        // Unlocks and clears the selection, so the reload that follows finds five nulls and sets
        // the total to 0.
        _cosmeticsShop.OnPurchaseClicked();
        LoadSelectedItems();
        UIController.Instance.CloseScreen(_screen);
    }

    public void OnPurchaseFailed() => UIController.Instance.CloseScreen(_screen);

    public void OnRemoveClicked(PreviewCosmeticItem item)
    {
        // Must come first, since both refreshes read the selection from the shop.
        _cosmeticsShop.DeselectItem(item.Purchasable);
        UpdatePlanetPreview();
        LoadSelectedItems();
        if (_cosmeticsShop.SelectedItems.TrueForAll(static selected => selected == null))
            UIController.Instance.CloseScreen(_screen);
    }

    /// <summary>
    /// Added at creation rather than at each enabling, so that handlers do not pile up.
    /// </summary>
    protected override void OnCreated() => _buttonPurchase.PurchaseFailed.Add(OnPurchaseFailed);

    protected override void OnEnabled()
    {
        // Without a galaxy nothing is subscribed and _listened stays null, so OnDisabled has
        // nothing to remove.
        if (Galaxy is { } galaxy)
        {
            _listened = galaxy;
            galaxy.OnStateLoaded += UpdatePlanetPreview;
            galaxy.PlanetChanged.Add(UpdatePlanetPreview);
            galaxy.PlanetChanged.Add(LoadSelectedItems);
        }

        UpdatePlanetPreview();
        LoadSelectedItems();
    }

    protected override void OnDisabled()
    {
        if (_listened is { } galaxy)
        {
            galaxy.OnStateLoaded -= UpdatePlanetPreview;
            galaxy.PlanetChanged.Remove(UpdatePlanetPreview);
            galaxy.PlanetChanged.Remove(LoadSelectedItems);
            _listened = null;
        }

        Customization?.CancelPreview();
    }
}
