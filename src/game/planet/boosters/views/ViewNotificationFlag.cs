/*
 * Shows one flag, driven from outside: ShowNotification and HideNotification switch _parent on and
 * off around the tweener's fades, and UpdateRemainingTime writes the time and picks the background
 * colour. The flag knows no booster, only the index from Initialize, which a tap passes back to
 * the click action. Show and hide each stop the routine the other may have left.
 */
namespace BC.Veltrani.Boosters;

/// <summary>A flag on the main screen while a booster runs: its icon and the time left, in a warning colour in the last minute.</summary>
public sealed class ViewNotificationFlag : Component, ITimeUpdatable
{
    private const float ColorSeconds = 0.5f;

    public required SceneObject _parent;
    public required UITweener _tweener;
    public required Label _txtRemainingTime;
    public required Graphic[] _timeBackground;
    public required Image _flagIcon;
    public required SceneObject _inProgressContent;
    internal Color _defaultColor;
    internal Color _finishingColor;
    internal float _timeToShowFinishingColor = 60;
    internal bool _setAsLastSiblingOnShow = true;

    private Action<int>? _clickAction;
    private int _currentIndex;
    /// <summary>
    /// Remembers which colour was last asked for, so a tween starts only when the time crosses the
    /// limit and not at each update.
    /// </summary>
    private bool _showingDefaultColor = true;

    public SceneEvent NotificationClicked { get; } = [];

    public int Index => _currentIndex;

    /// <summary>Whether the flag shows its default colour rather than the warning one.</summary>
    public bool ShowsDefaultColor => _showingDefaultColor;

    public void Initialize(Action<int> clickAction, int currentIndex, Sprite? icon)
    {
        // Without an icon the flag keeps the sprite it already has.
        if (icon != null)
            _flagIcon.Sprite = icon;
        _clickAction = clickAction;
        _currentIndex = currentIndex;
    }

    public void ShowNotification()
    {
        // A fade-out still under way would hide the flag again.
        StopAllRoutines();
        _inProgressContent.IsActive = true;
        _parent.IsActive = true;
        _tweener.FadeInDefault();
        if (_setAsLastSiblingOnShow)
            _parent.MoveLast();
    }

    public void HideNotification()
    {
        // An inactive object cannot play the fade, so the flag is switched off at once.
        if (!SceneObject.IsActiveInHierarchy)
        {
            _parent.IsActive = false;
            return;
        }

        StopAllRoutines();
        StartRoutine(FadeOut());
    }

    public void UpdateRemainingTime(double remainingTime)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, remainingTime));
        _txtRemainingTime.Text = span.TimeSpanToStringShortClock();
        // With the limit at 60, exactly 60 s keeps the default colour. At 59.8 s the warning tween
        // starts, at 59.6 s neither branch applies, and a new run at 120 s brings the default
        // colour back.
        if (span.TotalSeconds < _timeToShowFinishingColor && _showingDefaultColor)
        {
            TweenBackground(_finishingColor);
            _showingDefaultColor = false;
        }
        else if (span.TotalSeconds >= _timeToShowFinishingColor && !_showingDefaultColor)
        {
            TweenBackground(_defaultColor);
            _showingDefaultColor = true;
        }
    }

    /// <summary>Bound to the flag's tap.</summary>
    public void Clicked()
    {
        _clickAction?.Invoke(_currentIndex);
        NotificationClicked.Invoke();
    }

    private void TweenBackground(Color color)
    {
        foreach (var image in _timeBackground)
            image.TweenColor(color, ColorSeconds);
    }

    private IEnumerable<Wait> FadeOut()
    {
        // Only a flag that is faded in is faded out, and the wait lasts the whole tween so that
        // _parent is not switched off midway. In other states it disappears without a wait.
        if (_tweener.State == UITweener.TweenerState.In)
        {
            _tweener.FadeOutDefault();
            yield return Wait.Seconds(_tweener.TotalDuration);
        }

        _parent.IsActive = false;
    }
}
