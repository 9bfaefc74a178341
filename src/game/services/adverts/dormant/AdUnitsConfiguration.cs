namespace Brindlecove.Framework.Ads;

/// <summary>The advert units of every platform. One set serves them all: the second is kept, and not read.</summary>
public class AdUnitsConfiguration : SharedAsset
{
    public AdUnitsCollection AndroidAdUnits { get; init; } = new();
    public AdUnitsCollection IOSAdUnits { get; init; } = new();

    public AdUnitsCollection PlatformAdUnits => AndroidAdUnits;

    public string TestAdUnit => AndroidAdUnits.TestAdUnit;
}
