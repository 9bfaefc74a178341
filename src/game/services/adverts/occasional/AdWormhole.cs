using BC.Veltrani.Rewards;
using Brindlecove.Veltrani.Types;

namespace Brindlecove.Veltrani.Ads;

/// <summary>
/// A wormhole that opens in the sky for a while. Its video pays some minutes of production, and every few times hard
/// currency instead; the very first one always pays hard currency. The reward screen offers to pay it again.
/// </summary>
public sealed class AdWormhole : AdOcassional
{
    public const string FirstWormholeSetting = "firstWormhole";

    private const float HideSeconds = 0.5f;
    private const double ShortProductionSeconds = 300;
    private const double LongProductionSeconds = 600;

    public required ViewAdController _viewAd;
    public required TweenGroup _tweenGroup;
    internal int _wormholesToGiveHardCurrency = 2;
    public required SceneObject _wormholeContainer;
    public required ParticleEmitter _particles;
    internal float _secondsActive = 10;

    private int _wormholeCount;
    private float _emissionRate;

    public bool IsOpen => _viewAd.adContent.IsActive;

    public override void Initialize()
    {
        base.Initialize();
        _emissionRate = _particles.Rate;
        _viewAd.HideAdIndicator();
        _particles.Rate = 0;
    }

    public override IEnumerable<Wait> ShowAd()
    {
        if (!_adController.IsLoaded)
            yield break;
        _viewAd.ShowAdIndicator();
        _particles.Rate = _emissionRate;
        _tweenGroup.Tween();
        for (var elapsed = 0f; elapsed <= _secondsActive; elapsed += Time.Delta)
            yield return Wait.NextFrame;
        yield return Wait.For(StartRoutine(HideAd()));
    }

    public override IEnumerable<Wait> HideAd()
    {
        _tweenGroup.TweenReversed();
        _particles.Rate = 0;
        yield return Wait.Seconds(HideSeconds);
        _viewAd.HideAdIndicator();
        StopAllRoutines();
    }

    public override CurrencyRewardData GenerateReward()
    {
        SharedRandom.Reseed(Time.UtcNow.Millisecond);
        var p = SharedRandom.Value;
        var reward = new CurrencyRewardData { Delay = 0.3f, ShouldShowAd = true, AdType = AdType.RewardedVideoDuplicateWormhole };
        var isFirst = !StoredSettings.Has(FirstWormholeSetting);
        if (isFirst)
            StoredSettings.SetInt(FirstWormholeSetting, 1);

        // Without production a soft reward would be nothing for a watched video: hard currency stands in.
        var production = _gameReferences.EconomyController.NullCheck()?.CurrentProductionPerSecond ?? 0;
        if (!isFirst && _wormholeCount < _wormholesToGiveHardCurrency && production > 0)
        {
            reward.SoftCurrency = (p <= 0.7f ? ShortProductionSeconds : LongProductionSeconds) * production;
            _wormholeCount++;
            return reward;
        }

        _wormholeCount = 0;
        reward.HardCurrency = p <= 0.7f ? 1 : p <= 0.95f ? 2 : 3;
        return reward;
    }

    protected override void OnDisabled()
    {
        _viewAd.HideAdIndicator();
        _particles.Rate = 0;
    }
}
