using BC.Veltrani.Audio;

namespace BC.Veltrani.Ending;

/// <summary>
/// The credits after the ending: they scroll up to their music, faster while the screen is held and fastest once the
/// player has asked to skip them; at their end come the closing words, and then a fade to black.
/// </summary>
public sealed class ViewCredits : Component
{
    private const float TheEndSeconds = 2;

    /// <summary>The empty lines before the first credit and after the last, in which the roll begins and ends.</summary>
    public const int LinesBefore = 45, LinesAfter = 50;

    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    public required CreditsConfig credits;
    public required SceneObject creditsContainer;

    /// <summary>Fades to black when shown, and its fade's end calls <see cref="OnFadeToBlackCompleted"/>.</summary>
    public required SceneObject blackCover;
    public required Label txtCreditsText;
    public required SceneObject txtTheEnd;
    public required ScrollView scroll;

    // In scroll positions (the whole text is 1) per second.
    internal float scrollSpeed = 0.02f;
    internal float scrollExtraSpeed = 0.06f;
    internal float fastForwardSpeed = 0.25f;
    public required SceneObject _closeButton;
    internal EventCreditsCompleted creditsCompleted = Run.Shared<EventCreditsCompleted>();
    internal EventCreditsSequenceCompleted creditsSequenceCompleted = Run.Shared<EventCreditsSequenceCompleted>();

    private bool useExtraSpeed;
    private bool useFastForward;

    public SceneEvent creditsFinished { get; } = [];
    public SceneEvent scrollCompleted { get; } = [];

    public void StartSequence()
    {
        _closeButton.IsActive = true;
        (gameReferences.MusicController ?? MusicController.Instance).PlayMusic(MusicKeys.Credits, loop: true, randomTime: false);
        txtTheEnd.IsActive = false;
        blackCover.IsActive = false;
        useFastForward = false;
        creditsContainer.IsActive = true;
        txtCreditsText.Text = credits.GetCredits(LinesBefore, LinesAfter, 2, 2, 2);
        scroll.Position = 1;
        StopAllRoutines();
        StartRoutine(Scroll());
    }

    public void OnCloseCreditsPressed()
    {
        useFastForward = true;
        _closeButton.IsActive = false;
    }

    public void OnFadeToBlackCompleted()
    {
        creditsSequenceCompleted.InvokeEvent();
        creditsFinished.Invoke();
    }

    protected override void OnUpdate() => useExtraSpeed = Input.IsPointerHeld;

    private IEnumerable<Wait> Scroll()
    {
        scroll.Position = 1;
        while (scroll.Position > 0)
        {
            yield return Wait.NextFrame;
            var speed = useFastForward ? fastForwardSpeed : useExtraSpeed ? scrollExtraSpeed : scrollSpeed;
            scroll.Position = Math.Max(0, scroll.Position - speed * Time.Delta);
        }

        scroll.Position = 0;
        scrollCompleted.Invoke();
        creditsCompleted.InvokeEvent();
        txtTheEnd.IsActive = true;
        yield return Wait.Seconds(TheEndSeconds);
        blackCover.IsActive = true;
    }
}
