namespace Brindlecove.Framework.Ads.Interfaces;

/// <summary>Raised with the unit id of an advert whose reward the player has earned.</summary>
public interface IAdEarnRewardEvents
{
    SceneEvent<string> OnRewardEarned { get; }
}
