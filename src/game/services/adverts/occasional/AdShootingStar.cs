using BC.Veltrani.Rewards;

namespace Brindlecove.Veltrani.Ads;

/// <summary>A star that streaks across the sky from right to left, in real time; a watched video pays a little hard currency.</summary>
public sealed class AdShootingStar : AdOcassional
{
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutSeconds = 0.5f;

    /// <summary>The lowest and highest anchored height of a low flight, and of a high one.</summary>
    internal Vector2 _lowerRange;
    internal Vector2 _higherRange;
    public required SceneObject _starContainer;
    public required CanvasGroup _canvasGroup;

    /// <summary>Interface units per second.</summary>
    internal float _speed = 200;
    internal float _xOffsetLeft = 100;

    /// <summary>Marks where a flight begins, off the right of the view.</summary>
    public required SceneObject _startingPointReference;

    private float _realSpeed;

    public bool IsFlying => _starContainer.IsActive;

    public override void Initialize()
    {
        base.Initialize();
        _starContainer.IsActive = false;
    }

    public override IEnumerable<Wait> ShowAd()
    {
        if (!_adController.IsLoaded)
            yield break;
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = true;
        _canvasGroup.TweenAlpha(1, FadeInSeconds).For(this);

        var r = SharedRandom.Value;
        _realSpeed = _speed;
        var range = r > 0.5f ? _lowerRange : _higherRange;
        var y = SharedRandom.Real(range.X, range.Y);
        _starContainer.Rect.AnchoredPosition = new Vector2(_startingPointReference.Rect.AnchoredPosition.X, y);
        _starContainer.IsActive = true;

        while (_starContainer.Rect.AnchoredPosition.X > -_xOffsetLeft)
        {
            var right = Vector2.UnitX.Rotated(_starContainer.LocalRotation);
            _starContainer.Rect.AnchoredPosition -= right * _realSpeed * Time.UnscaledDelta;
            yield return Wait.NextFrame;
        }
        yield return Wait.For(StartRoutine(HideAd()));
    }

    /// <summary>A star hidden in flight speeds away as it fades.</summary>
    public override IEnumerable<Wait> HideAd()
    {
        _realSpeed = 2 * _speed;
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = false;
        _canvasGroup.TweenAlpha(0, FadeOutSeconds).For(this);
        yield return Wait.Seconds(FadeOutSeconds);
        _starContainer.IsActive = false;
        StopAllRoutines();
    }

    public override CurrencyRewardData GenerateReward()
    {
        var p = SharedRandom.Value;
        return new CurrencyRewardData { HardCurrency = p <= 0.7f ? SharedRandom.Integer(1, 3) : 3, Delay = 0.3f };
    }

    protected override void OnDisabled()
    {
        _starContainer.IsActive = false;
        StopAllRoutines();
    }
}
