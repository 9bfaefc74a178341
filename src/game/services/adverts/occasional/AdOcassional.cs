using BC.Veltrani.Rewards;

namespace Brindlecove.Veltrani.Ads;

/// <summary>The shared part of the occasional adverts: a tap plays the video, and a watched video hides the advert and asks for its reward.</summary>
public abstract class AdOcassional : Component, IAdOcassional
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal ConditionsRegistry _conditionsRegistry = Run.Shared<ConditionsRegistry>();
    public required AdController _adController;

    public event Action<IAdOcassional>? AdCompleted;

    public virtual void Initialize() => _adController.AdCompleted.Add(OnAdCompleted);

    /// <summary>Bound to the advert's button.</summary>
    public virtual void OnAdClicked()
    {
        if (_adController.IsLoaded)
            _adController.ShowAd();
        else
            _adController.ShowWarning();
    }

    public virtual void OnAdCompleted()
    {
        StartRoutine(HideAd());
        AdCompleted?.Invoke(this);
    }

    public abstract CurrencyRewardData GenerateReward();

    public abstract IEnumerable<Wait> HideAd();

    public abstract IEnumerable<Wait> ShowAd();
}
