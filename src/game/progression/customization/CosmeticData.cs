namespace BC.Veltrani.Customization;

/// <summary>A picture worn on one section of a planet.</summary>
public sealed class CosmeticData : PurchasableData
{
    public enum CosmeticSection
    {
        Top = 0,
        Face = 1,
        Middle = 2,
        Bottom = 3,

        /// <summary>The skin sets' tab; no cosmetic carries it.</summary>
        Skin = 4,
    }

    public enum CosmeticAlignment
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }

    public Sprite? GameSprite { get; set; }
    public CosmeticSection Section { get; set; }
    public CosmeticAlignment Alignment { get; set; } = CosmeticAlignment.Center;
    public int SortingLayer { get; set; }

    /// <summary>Negative: the section's position keeps its own order.</summary>
    public int SortingOrder { get; set; } = -1;

    /// <summary>The cosmetic's id in saves and events: its section and its name, such as "Face-Smile".</summary>
    public string PathId => $"{Section}-{AssetName}";
}
