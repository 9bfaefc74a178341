/*
 * Finds the presentation's view by its reference when the step is entered, starts its sequence and
 * completes the step when the rocket's tween ends. The handler is removed both on arrival and on
 * exit, so a step left early no longer reacts to the rocket.
 */
using BC.Veltrani.Expeditions;

namespace BC.Veltrani.Tutorials;

/// <summary>Plays the presentation of expeditions, and is done when its rocket has crossed the view.</summary>
public sealed class TSShowExpeditionsUnlockedScreen : TutorialStep
{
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
        // Subscribed before the sequence starts, so that no arrival can be missed.
        expeditionsUnlockedScreen.RocketTweenCompleted.Add(OnRocketArrived);
        expeditionsUnlockedScreen.ShowSequence();
    }

    public override void Exit() => expeditionsUnlockedScreen?.RocketTweenCompleted.Remove(OnRocketArrived);

    private void OnRocketArrived()
    {
        expeditionsUnlockedScreen?.RocketTweenCompleted.Remove(OnRocketArrived);
        StepCompleted.Invoke();
    }
}
