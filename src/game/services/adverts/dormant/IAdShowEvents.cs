namespace Brindlecove.Framework.Ads.Interfaces;

/// <summary>Raised with the unit id of an advert that has shown, or failed to.</summary>
public interface IAdShowEvents
{
    SceneEvent<string> OnAdShow { get; }
    SceneEvent<string> OnAdFailedToShow { get; }
}
