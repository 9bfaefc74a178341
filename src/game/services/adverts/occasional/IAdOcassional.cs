using BC.Veltrani.Rewards;

namespace Brindlecove.Veltrani.Ads;

/// <summary>Something that crosses the sky now and then and plays a rewarded video when it is tapped.</summary>
public interface IAdOcassional
{
    /// <summary>Raised with the advert itself when its reward is due.</summary>
    event Action<IAdOcassional> AdCompleted;

    SceneObject SceneObject { get; }

    /// <summary>Prepares the advert, once, when the interposer takes it in.</summary>
    void Initialize();

    void OnAdClicked();
    void OnAdCompleted();

    /// <summary>Hides the advert, also in flight.</summary>
    IEnumerable<Wait> HideAd();

    /// <summary>Shows the advert and runs until it has left or hidden again; ends at once when no video is ready.</summary>
    IEnumerable<Wait> ShowAd();

    CurrencyRewardData GenerateReward();

    /// <summary>Runs one of the advert's routines, which stop with the advert.</summary>
    Routine StartRoutine(IEnumerable<Wait> steps);
}
