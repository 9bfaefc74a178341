using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Customization;

/// <summary>Something the customization shop sells for premium currency.</summary>
public abstract class PurchasableData : SharedAsset
{
    internal double _price;
    internal Sprite? _uiIcon;
    internal PlanetData? _planetOwner;

    public double Price => _price;
    public Sprite? UiIcon => _uiIcon;

    /// <summary>A cosmetic without an owner suits every planet that takes cosmetics.</summary>
    public PlanetData? PlanetOwner => _planetOwner;
}
