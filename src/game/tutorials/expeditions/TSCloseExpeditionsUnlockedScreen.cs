using BC.Veltrani.Expeditions;

namespace BC.Veltrani.Tutorials;

/// <summary>Points, once the presentation's message has faded in, at its button, and is done when the presentation closes.</summary>
public sealed class TSCloseExpeditionsUnlockedScreen : TutorialStep
{
    public SceneEvent _tweenCompleted { get; } = [];
    internal SceneObject? pointer;
    internal Vector2 pointerOffset;

    /// <summary>Seconds of game time for the message's panel to settle before the hand comes to its button.</summary>
    internal float _settleSeconds = 0.35f;
    public required string expeditionsUnlockedScreenRef;

    private ViewExpeditionsUnlocked? expeditionsUnlockedScreen;

    public override void Enter()
    {
        base.Enter();
        expeditionsUnlockedScreen = ReferencesDispatcher.GetReference<ViewExpeditionsUnlocked>(expeditionsUnlockedScreenRef);
        if (expeditionsUnlockedScreen == null)
        {
            Log.Error("Expeditions Unlocked Not found");
            return;
        }
        expeditionsUnlockedScreen.MessageScreenFadeCompleted.Add(OnMessageShown);
        expeditionsUnlockedScreen.Screen.ScreenClosed.Add(OnClosed);
        // The message may have come in with the rocket's arrival, which ended the step before.
        if (expeditionsUnlockedScreen.messageScreen.IsShowing)
            OnMessageShown();
    }

    public override void Exit() => StopListening();

    private void OnMessageShown()
    {
        _tweenCompleted.Invoke();
        expeditionsUnlockedScreen?.MessageScreenFadeCompleted.Remove(OnMessageShown);
        if (pointer != null && expeditionsUnlockedScreen?.CloseButton is { } close)
            StartRoutine(PointLater(pointer, close.SceneObject));
    }

    private IEnumerable<Wait> PointLater(SceneObject hand, SceneObject button)
    {
        yield return Wait.Seconds(_settleSeconds);
        TutorialPointer.Glide(hand, new Vector2(0, -5), TutorialPointer.Target(button) + pointerOffset);
    }

    private void OnClosed()
    {
        StopListening();
        StopAllRoutines();
        TutorialPointer.Hide(pointer);
        StepCompleted.Invoke();
    }

    private void StopListening()
    {
        if (expeditionsUnlockedScreen == null)
            return;
        expeditionsUnlockedScreen.MessageScreenFadeCompleted.Remove(OnMessageShown);
        expeditionsUnlockedScreen.Screen.ScreenClosed.Remove(OnClosed);
    }
}
