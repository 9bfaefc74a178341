namespace Brindlecove.Veltrani.Ads;

/// <summary>Whether adverts come from the test units or the live ones.</summary>
public enum AdMode
{
    Test = 0,
    Live = 1,
}
