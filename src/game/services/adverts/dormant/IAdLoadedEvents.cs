namespace Brindlecove.Framework.Ads.Interfaces;

/// <summary>Raised with the unit id of an advert that has loaded, or failed to.</summary>
public interface IAdLoadedEvents
{
    SceneEvent<string> OnAdLoaded { get; }
    SceneEvent<string> OnAdFailedToLoad { get; }
}
