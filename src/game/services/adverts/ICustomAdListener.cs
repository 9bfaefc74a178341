namespace Brindlecove.Veltrani.Ads.Interfaces;

/// <summary>The callbacks of one shown advert, in the order in which an advert can raise them.</summary>
public interface ICustomAdListener
{
    void OnAdFailedToShow();
    void OnAdShow();
    void OnAdOpen();
    void OnAdClosed();
    void OnRewardEarned();
}
