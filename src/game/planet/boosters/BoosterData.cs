using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Boosters;

/// <summary>
/// A timed booster: what the player reads about it, how long it lasts, what it costs and the template of its running
/// part. Nothing of it is saved, so a run of the application ends any booster.
/// </summary>
public sealed class BoosterData : SharedAsset
{
    internal string _boosterNameKey = "";
    internal string _boosterDescriptionKey = "";
    internal Sprite? _boosterIcon;
    internal Sprite? _boosterSmallIcon;
    internal float _durationInSeconds;
    internal Template? _boosterTemplate;
    internal AdType _adType;

    /// <summary>Its price in hard currency, for the player who does not watch the video.</summary>
    internal double _premiumCost = 1;

    private Action<BoosterData>? _boosterActivated;
    private IBooster? _currentBooster;

    /// <summary>A new subscriber is called at once while the booster runs.</summary>
    public event Action<BoosterData> BoosterActivated
    {
        add
        {
            _boosterActivated += value;
            if (IsRunning)
                value(this);
        }
        remove => _boosterActivated -= value;
    }

    /// <summary>Once at the end of every run.</summary>
    public event Action<BoosterData>? BoosterCompleted;

    public string BoosterNameKey => _boosterNameKey;
    public string BoosterDescriptionKey => _boosterDescriptionKey;
    public Sprite? BoosterIcon => _boosterIcon;
    public Sprite? BoosterSmallIcon => _boosterSmallIcon;
    public float DurationInSeconds => _durationInSeconds;
    public Template? BoosterTemplate => _boosterTemplate;
    public AdType AdType => _adType;
    public double PremiumCost => _premiumCost;

    /// <summary>The running part, or null before the first activation and once its scene has gone.</summary>
    public IBooster? CurrentBooster => _currentBooster != null && _currentBooster.SceneObject.IsLive() ? _currentBooster : null;

    public bool IsRunning => CurrentBooster?.IsRunning == true;

    /// <summary>Seconds left of the run, or 0 when none runs.</summary>
    public float RemainingSeconds => CurrentBooster is { IsRunning: true } running ? Math.Max(0, _durationInSeconds - running.ElapsedTime) : 0;

    /// <summary>Starts a run, unless one is going. The running part is made in the current scene on first use.</summary>
    public void Activate()
    {
        if (CurrentBooster is not { } booster)
        {
            if (_boosterTemplate == null)
            {
                Log.Error($"The booster {AssetName} has no template");
                return;
            }

            booster = _currentBooster = _boosterTemplate.Instantiate().Require<IBooster>();
            booster.BoosterCompleted += OnCompleted;
        }
        else if (booster.IsRunning)
        {
            return;
        }

        booster.Initialize(this);
        _boosterActivated?.Invoke(this);
    }

    private void OnCompleted(BoosterData booster) => BoosterCompleted?.Invoke(this);
}
