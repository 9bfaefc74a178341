using BC.Veltrani.Rewards;
using BC.Veltrani.Startup;

namespace Brindlecove.Veltrani.Ads;

/// <summary>
/// Once the core loop has been learnt, sends an occasional advert across the sky after every interval of game time,
/// picked by weight, one at a time; and pays each one whose video was watched, with the reward screen and a save.
/// </summary>
public sealed class AdInterposer : Component
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal ConditionsRegistry _conditionsRegistry = Run.Shared<ConditionsRegistry>();
    internal MainConnector _mainConnector = Run.Shared<MainConnector>();
    internal float _showAfterSeconds = 60;
    internal List<OcassionalAdParameter> _ocassionalAds = [];

    private readonly List<WeightedAdParameter> _ads = [];
    private IAdOcassional? _currentAd;

    /// <summary>The advert last picked.</summary>
    public IAdOcassional? CurrentAd => _currentAd;

    public IReadOnlyList<WeightedAdParameter> Table => _ads;

    /// <summary>The first advert of the table whose share reaches the value, or none.</summary>
    public IAdOcassional? SelectAd(float probability) => _ads.Find(entry => entry.AdjustedProbability >= probability)?.Ad;

    public void OnAdCompleted(IAdOcassional ad) => DepositReward(ad.GenerateReward());

    public void DepositReward(CurrencyRewardData reward) => CurrencyRewardClaimer.Instance.ClaimReward(reward, showRewardScreen: true, shouldSave: true);

    protected override void OnStart()
    {
        var sum = 0f;
        foreach (var candidate in _ocassionalAds)
        {
            if (candidate.AdContainer.Get<IAdOcassional>() is not { } ad)
                continue;
            sum += candidate.Probability;
            _ads.Add(new WeightedAdParameter(candidate.Probability, ad));
        }

        _ads.Sort(static (a, b) => a.OriginalProbability.CompareTo(b.OriginalProbability));
        var total = 0f;
        foreach (var entry in _ads)
        {
            // With no weight at all nothing is ever picked.
            total += sum > 0 ? entry.OriginalProbability / sum : 0;
            entry.AdjustedProbability = sum > 0 ? total : -1;
        }

        foreach (var entry in _ads)
        {
            entry.Ad.Initialize();
            entry.Ad.AdCompleted += OnAdCompleted;
        }
    }

    protected override void OnEnabled() => StartRoutine(Interpose());

    protected override void OnDestroyed()
    {
        foreach (var entry in _ads)
            entry.Ad.AdCompleted -= OnAdCompleted;
    }

    private IEnumerable<Wait> Interpose()
    {
        while (true)
        {
            yield return Wait.Seconds(_showAfterSeconds);
            if (!_conditionsRegistry.ContainsCondition(ConditionNames.CoreLoopTutorial))
                continue;
            _currentAd = SelectAd(SharedRandom.Value);
            if (_currentAd != null)
                yield return Wait.For(_currentAd.StartRoutine(_currentAd.ShowAd()));
        }
    }
}
