namespace Brindlecove.Framework.Ads.Interfaces;

/// <summary>Raised with the unit id of an advert that the player has closed.</summary>
public interface IAdCloseEvents
{
    SceneEvent<string> OnAdClosed { get; }
}
