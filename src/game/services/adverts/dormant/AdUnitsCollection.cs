namespace Brindlecove.Framework.Ads;

/// <summary>The advert units of one platform.</summary>
public class AdUnitsCollection : SharedAsset
{
    /// <summary>The unit that always serves test adverts.</summary>
    public string TestAdUnit { get; init; } = "";
}
