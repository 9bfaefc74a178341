/*
 * Reacts to two shared events of the ending. The first turns on a holding view; the second turns
 * it off, activates the splash object and starts its sequence again. Handlers are added at start
 * and removed on destruction.
 */
using BC.Veltrani.Ending;

namespace BC.Veltrani.Loading;

/// <summary>Plays the splash again after the credits.</summary>
public sealed class SplashScreenEnabler : Component
{
    internal EventCreditsCompleted creditsCompleted = Run.Shared<EventCreditsCompleted>();
    internal EventCreditsSequenceCompleted creditsSequenceCompleted = Run.Shared<EventCreditsSequenceCompleted>();
    public required SplashScreenController splashScreenController;

    /// <summary>Holds the view between the credits and the splash.</summary>
    public required SceneObject focusCam;

    public void OnCreditsCompleted() => focusCam.IsActive = true;

    public void OnEnableSplashScreen()
    {
        focusCam.IsActive = false;
        splashScreenController.SceneObject.IsActive = true;
        // Stops the controller's running tweens before it begins, so the sequence starts from a
        // full cover.
        splashScreenController.StartSplashScreen();
    }

    protected override void OnStart()
    {
        focusCam.IsActive = false;
        creditsCompleted.OnInvoked += OnCreditsCompleted;
        creditsSequenceCompleted.OnInvoked += OnEnableSplashScreen;
    }

    protected override void OnDestroyed()
    {
        // The events are shared, so a handler left on them could be called after this component is
        // gone.
        creditsCompleted.OnInvoked -= OnCreditsCompleted;
        creditsSequenceCompleted.OnInvoked -= OnEnableSplashScreen;
    }
}
