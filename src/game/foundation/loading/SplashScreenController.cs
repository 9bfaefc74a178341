using BC.Veltrani.Gameplay;

namespace BC.Veltrani.Loading;

/// <summary>Opens the game: a cover fades away while the camera flies in to the planet.</summary>
public sealed class SplashScreenController : Component
{
    private const string CoreLoopTutorialId = "coreLoop";

    internal SplashScreenStartedEvent _splashScreenStarted = Run.Shared<SplashScreenStartedEvent>();
    public required Drawable fadeWindow;
    public required SplashScreen screen;
    public required PathFollower path;
    internal float fadeTime = 1;
    public required SceneObject splashCamera;

    public PathFollower Path => path;

    public void StartSplashScreen()
    {
        this.KillTweens();
        fadeWindow.Alpha = 1;
        new Sequence(this)
            .AppendCallback(ChoosePlanetFace)
            .AppendCallback(path.StartMotion)
            .Append(fadeWindow.TweenAlpha(0, fadeTime).Eased(Ease.InOutSine));
    }

    public void FocusSplashScreen() => splashCamera.IsActive = true;

    /// <summary>A new player always meets the planet's face; later it is caught from behind half the time.</summary>
    public void ChoosePlanetFace()
    {
        var showsBack = false;
        if (StoredSettings.Has(CoreLoopTutorialId))
        {
            SharedRandom.Reseed(Time.LocalNow.Millisecond);
            showsBack = SharedRandom.Value > 0.5f;
        }
        screen.SetBackView(showsBack);
        screen.SetFrontView(!showsBack);
    }

    protected override void OnCreated()
    {
        StartSplashScreen();
        _splashScreenStarted.InvokeEvent();
    }
}
