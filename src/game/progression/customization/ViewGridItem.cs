/*
 * Shows one purchasable in a reusable cell, or an empty place for null. Initialize resets the cell
 * and must come before SetOwned, which swaps price and planet for the owned mark and relies on the
 * _showsOwner that Initialize stored. SelectItem changes only the highlight and raises the
 * matching event; the decision to select lies with whoever receives the click through
 * _clickedAction.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Customization;

/// <summary>One cell of a customization grid: an item with its owner planet and price, or an empty place.</summary>
public sealed class ViewGridItem : Component
{
    internal Action<ViewGridItem>? _clickedAction;
    internal SceneEvent _itemSelected = [];
    internal SceneEvent _itemDeselected = [];
    public required Image _icon;
    public required SceneObject _selectedIndicator;
    public required SceneObject _enabledContainer;
    public required SceneObject _disabledContainer;
    internal Image? _planetOwner;
    internal ButtonPurchaseViewModel? _buyButton;
    internal SceneObject? _ownedIndicator;
    public required Button _button;

    private PurchasableData? _purchasable;
    /// <summary>
    /// Remembered for SetOwned, so that an item without an owner planet does not get the planet
    /// image back when it is marked as not owned.
    /// </summary>
    private bool _showsOwner;

    public PurchasableData? Purchasable => _purchasable;
    public bool IsSelected => _selectedIndicator.IsActive;

    public void Initialize(PurchasableData? purchasable, Action<ViewGridItem>? clickedAction)
    {
        _purchasable = purchasable;
        _clickedAction = clickedAction;
        // Set directly rather than through SelectItem, so that reusing a cell raises no deselected
        // event.
        _selectedIndicator.IsActive = false;
        if (purchasable == null)
        {
            _enabledContainer.IsActive = false;
            _disabledContainer.IsActive = true;
            _button.Interactable = false;
            // The steps below read the item, so an empty cell stops here and its icon and price
            // keep their earlier values.
            return;
        }

        if (_ownedIndicator != null)
            _ownedIndicator.IsActive = false;
        _enabledContainer.IsActive = true;
        _disabledContainer.IsActive = false;
        _icon.Sprite = purchasable.UiIcon;
        _showsOwner = purchasable.PlanetOwner != null;
        if (_planetOwner != null)
        {
            _planetOwner.SceneObject.IsActive = _showsOwner;
            _planetOwner.Sprite = purchasable.PlanetOwner?.PlanetIcon;
        }

        if (_buyButton != null)
        {
            _buyButton.SceneObject.IsActive = true;
            _buyButton.SetButton(purchasable.Price, ResourceType.Premium, null);
        }

        // Needed on reuse, as the cell may have been empty or owned before; SetOwned can turn it
        // off again.
        _button.Interactable = true;
    }

    /// <summary>An owned item cannot be clicked, and shows it is owned instead of its price.</summary>
    public void SetOwned(bool isOwned)
    {
        _button.Interactable = !isOwned;
        if (_ownedIndicator != null)
            _ownedIndicator.IsActive = isOwned;
        if (_buyButton != null)
            _buyButton.SceneObject.IsActive = !isOwned;
        // Shown only for an item that is not owned and has an owner planet.
        if (_planetOwner != null)
            _planetOwner.SceneObject.IsActive = !isOwned && _showsOwner;
    }

    public void SelectItem(bool shouldSelect)
    {
        _selectedIndicator.IsActive = shouldSelect;
        (shouldSelect ? _itemSelected : _itemDeselected).Invoke();
    }

    /// <summary>Bound to the button.</summary>
    public void OnItemClicked() => _clickedAction?.Invoke(this);
}
