using System.Globalization;

namespace BC.Veltrani.Customization;

/// <summary>One row of the preview: an item of the selection with its price and owner planet, or an empty place.</summary>
public sealed class PreviewCosmeticItem : Component
{
    private const float FadeSeconds = 0.3f;
    private const float UnavailableAlpha = 0.5f;

    internal Action<PreviewCosmeticItem>? _removeClickedAction;
    public required Label _txtPrice;
    public required Image _itemIcon;
    public required Image _planetIcon;
    public required SceneObject _occupiedContainer;
    public required SceneObject _emptyContainer;
    public required CanvasGroup _availableAlpha;

    private PurchasableData? _purchasable;

    public PurchasableData? Purchasable => _purchasable;

    public void Initialize(PurchasableData? purchasable, Action<PreviewCosmeticItem>? removeClickedAction)
    {
        (_purchasable, _removeClickedAction) = (purchasable, removeClickedAction);
        _occupiedContainer.IsActive = purchasable != null;
        _emptyContainer.IsActive = purchasable == null;
        if (purchasable == null)
            return;
        _itemIcon.Sprite = purchasable.UiIcon;
        _txtPrice.Text = purchasable.Price.ToString("0.##", CultureInfo.CurrentCulture);
        _planetIcon.SceneObject.IsActive = purchasable.PlanetOwner != null;
        _planetIcon.Sprite = purchasable.PlanetOwner?.PlanetIcon;
    }

    /// <summary>Faded while the item does not suit the planet in view.</summary>
    public void SetAvailable(bool available)
    {
        _availableAlpha.KillTweens();
        _availableAlpha.TweenAlpha(available ? 1 : UnavailableAlpha, FadeSeconds);
    }

    /// <summary>Bound to the remove button.</summary>
    public void OnRemoveClicked() => _removeClickedAction?.Invoke(this);
}
