/*
 * Shows a countdown flag for one slot. Initialize binds the slot and goes at once to the branch
 * that fits its contents; later the slot's attached event starts a countdown and its completed
 * event ends it. Watch keeps the single expedition whose updates refresh the text, and drops the
 * old subscription before taking a new one. The fade out runs as a routine, which a new trip or
 * another completion stops first.
 */
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>One flag: counts its slot's expedition down while it explores, and steps away when it has returned.</summary>
public sealed class ViewExpeditionNotificationFlag : Component
{
    private const float ColourSeconds = 0.5f;

    public required SceneObject _parent;
    public required UITweener _tweener;
    public required Label _txtRemainingTime;
    public List<Graphic> _timeBackground = [];
    public required SceneObject _inProgressContent;
    public SceneObject? _inRewardContent;
    public Color _defaultColor;
    public Color _finishingColor;

    private Action<ExpeditionSlot>? _clickAction;
    private ExpeditionSlot? _currentExpedition;
    private Expedition? _watched;
    /// <summary>
    /// Remembers which tint was asked for last. Nothing applies the default colour at the start, so
    /// the background has to begin in it.
    /// </summary>
    private bool _showingDefaultColor = true;

    public ExpeditionSlot? Slot => _currentExpedition;

    public void Initialize(Action<ExpeditionSlot> clickAction, ExpeditionSlot slot)
    {
        _clickAction = clickAction;
        // Initialize can be called again, even with the same slot; without detaching first, one
        // event would be handled twice.
        if (_currentExpedition != null)
        {
            _currentExpedition.ExpeditionCompleted -= OnCompleted;
            _currentExpedition.OnExpeditionAttached -= OnAttached;
        }

        _currentExpedition = slot;
        slot.ExpeditionCompleted += OnCompleted;
        slot.OnExpeditionAttached += OnAttached;
        // The slot's events tell only of later changes, so its present contents choose the first
        // look.
        if (slot.CurrentExpedition != null)
            OnAttached();
        else
            OnCompleted(slot);
    }

    /// <summary>Bound to the flag's button.</summary>
    public void OnFlagClicked()
    {
        if (_currentExpedition != null)
            _clickAction?.Invoke(_currentExpedition);
    }

    protected override void OnDestroyed()
    {
        if (_currentExpedition != null)
        {
            _currentExpedition.ExpeditionCompleted -= OnCompleted;
            _currentExpedition.OnExpeditionAttached -= OnAttached;
        }

        Watch(null);
    }

    private void OnAttached()
    {
        _inProgressContent.IsActive = true;
        if (_inRewardContent != null)
            _inRewardContent.IsActive = false;
        // A slot keeps a completed expedition until it is claimed, and such a one has nothing left
        // to count down.
        if (_currentExpedition?.CurrentExpedition is not { } expedition || expedition.Status == ExpeditionStatus.Completed)
        {
            OnCompleted(_currentExpedition!);
            return;
        }

        // A flag still fading after the last return must not hide the new trip once its fade ends.
        StopAllRoutines();
        Watch(expedition);
        // Sets the text before the flag appears, so the last trip's time is not seen until the
        // first update.
        ShowRemainingTime();
        _parent.IsActive = true;
        _tweener.FadeInDefault();
        _parent.MoveLast();
    }

    private void Watch(Expedition? expedition)
    {
        if (_watched != null)
            _watched.OnUpdate -= ShowRemainingTime;
        _watched = expedition;
        if (expedition != null)
            expedition.OnUpdate += ShowRemainingTime;
    }

    private void ShowRemainingTime()
    {
        if (_watched == null)
            return;
        var left = _watched.Remainingtime;
        _txtRemainingTime.Text = left.TimeSpanToStringShortClock();
        // A tint starts only when the time crosses a minute: 60 seconds keeps the default colour
        // and 59.9 starts the finishing one. A later trip of a minute or more turns it back.
        if (left.TotalSeconds < 60 && _showingDefaultColor)
            TintBackground(_finishingColor, isDefault: false);
        else if (left.TotalSeconds >= 60 && !_showingDefaultColor)
            TintBackground(_defaultColor, isDefault: true);
    }

    private void TintBackground(Color color, bool isDefault)
    {
        _showingDefaultColor = isDefault;
        foreach (var image in _timeBackground)
        {
            // An earlier tint still running would go on pulling the image towards the other
            // colour.
            image.KillTweens();
            image.TweenColor(color, ColourSeconds);
        }
    }

    private void OnCompleted(ExpeditionSlot slot)
    {
        Watch(null);
        // In an inactive hierarchy there is no fade to see, so the flag is switched off directly
        // and no routine is started.
        if (!SceneObject.IsActiveInHierarchy)
        {
            _parent.IsActive = false;
            return;
        }

        StopAllRoutines();
        StartRoutine(FadeOut());
    }

    private IEnumerable<Wait> FadeOut()
    {
        // A flag that is not shown skips both the fade and the wait.
        if (_tweener.State == UITweener.TweenerState.In)
        {
            _tweener.FadeOutDefault();
            // The parent stays active for the length of the fade, which would otherwise be cut
            // off.
            yield return Wait.Seconds(_tweener.TotalDuration);
        }

        _parent.IsActive = false;
    }
}
