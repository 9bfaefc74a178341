namespace BC.Veltrani.Tutorials;

/// <summary>
/// The first run's lesson: spawning, opening, merging, speeding up, the store and the options. It starts as the
/// splash's camera arrives, unless the galaxy holds critters already, in which case it counts as done.
/// </summary>
public sealed class CoreLoopTutorial : TutorialBase
{
    /// <summary>Also read by the splash, which shows a new player the planet's face.</summary>
    public const string Id = "coreLoop";

    internal string splashScreenControllerRef = "splash";

    private SplashScreenController? splashScreenController;

    protected override void SetupTutorial()
    {
        splashScreenController = referencesDispatcherConnector.GetReference<SplashScreenController>(splashScreenControllerRef);
        splashScreenController?.Path.PathCompleted.Add(OnSplashCompleted);
    }

    protected override void OnTutorialFinished() { }

    protected override void OnDestroyed() => splashScreenController.NullCheck()?.Path.PathCompleted.Remove(OnSplashCompleted);

    private void OnSplashCompleted()
    {
        splashScreenController?.Path.PathCompleted.Remove(OnSplashCompleted);
        if (gameReferences.GalaxyController?.GetTotalBuildingsCreated() > 0)
            FinishTutorial();
        else if (IsTutorialAvailable())
            StartTutorial(0);
    }
}
