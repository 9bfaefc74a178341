namespace Brindlecove.Framework.Ads.Interfaces;

/// <summary>The life of one advert, named by its unit id.</summary>
public interface IAdActions
{
    void CreateAd(string id);
    void LoadAd(string id);
    void ShowAd(string id);
    void RemoveAd(string id);
}
