namespace BC.Veltrani.MiniGame;

/// <summary>
/// Counts a run's seconds down from each time it is enabled, in real time so that a booster does not shorten the
/// run, shows the seconds left and says once when none are.
/// </summary>
public sealed class MiniGameTimer : Component
{
    /// <summary>The run's length is the scene's to say, from the mini-game's balance.</summary>
    public required float _runSeconds;

    /// <summary>From this many seconds left, each second ticks.</summary>
    internal int _hurryFromSeconds = 10;

    public required Label _txtTime;

    private double _left;
    private int _shown = -1;

    public SceneEvent Started { get; } = [];
    public SceneEvent TimeUp { get; } = [];

    /// <summary>Each of the last seconds, as it begins.</summary>
    public SceneEvent HurryTick { get; } = [];

    public double SecondsLeft => _left;

    protected override void OnEnabled()
    {
        _left = _runSeconds;
        _shown = -1;
        Started.Invoke();
        Show();
    }

    protected override void OnUpdate()
    {
        if (_left <= 0)
            return;
        _left = Math.Max(0, _left - Time.UnscaledDelta);
        Show();
        if (_left <= 0)
            TimeUp.Invoke();
    }

    private void Show()
    {
        var seconds = (int)Math.Ceiling(_left);
        if (seconds == _shown)
            return;
        _shown = seconds;
        _txtTime.Text = seconds.ToString();
        if (seconds > 0 && seconds <= _hurryFromSeconds)
            HurryTick.Invoke();
    }
}
