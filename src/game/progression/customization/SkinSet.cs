namespace BC.Veltrani.Customization;

/// <summary>A costume for every building of one planet, in the order of its buildings.</summary>
public sealed class SkinSet : PurchasableData
{
    internal string _skinId = "";
    internal string _skinName = "";
    internal List<SkinData> _critters = [];

    public string SkinId => _skinId;

    /// <summary>The key of the set's name in the language files.</summary>
    public string SkinName => _skinName;

    public IReadOnlyList<SkinData> Critters => _critters;
}
