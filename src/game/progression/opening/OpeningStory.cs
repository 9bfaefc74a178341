using BC.Veltrani.Consent;
using BC.Veltrani.Dialogues;

namespace BC.Veltrani.Opening;

/// <summary>
/// Tells a new player the opening story, with a picture for each part of it, then goes on to the game. Its end, or a
/// skip, is stored, so that the story is told once.
/// </summary>
public sealed class OpeningStory : Component
{
    public required ViewDialogueController _dialogue;
    public required DialogueConfig _story;
    public required UIScreen _screen;

    /// <summary>Covers the view; only its opacity changes.</summary>
    public required Drawable _fader;
    internal OpeningPicture[] _pictures = [];
    internal float _fadeSeconds = 0.8f;
    internal float _pictureSeconds = 0.6f;
    internal float _waitBeforeWords = 1.2f;

    private Drawable? _shown;
    private bool _isEnding;

    /// <summary>The cover is drawn after the end is stored; the scene binds what comes next.</summary>
    public SceneEvent FadedOut { get; } = [];

    /// <summary>Ends the story at once; a second call does nothing.</summary>
    public void Skip()
    {
        if (_isEnding)
            return;
        _isEnding = true;
        StoredSettings.SetInt(IntroController.IntroCompletedKey, 1);
        // A player who closes the game on the way to it must not be told the story again.
        StoredSettings.Flush();
        _fader.SceneObject.IsActive = true;
        _fader.KillTweens();
        _fader.TweenAlpha(1, _fadeSeconds).Eased(Ease.InOutSine).OnComplete(FadedOut.Invoke);
    }

    protected override void OnStart()
    {
        foreach (var picture in _pictures)
            picture.Picture.Alpha = 0;
        _dialogue.NextDialogueLoaded.Add(ShowPictureOfLine);
        _dialogue.DialogueCompletedBeforeFade.Add(Skip);
        _screen.BackButtonPressed.Add(Skip);
        _fader.SceneObject.IsActive = true;
        _fader.Alpha = 1;
        _fader.TweenAlpha(0, _fadeSeconds).Eased(Ease.InOutSine).OnComplete(() => _fader.SceneObject.IsActive = _isEnding);
        StartRoutine(Tell());
    }

    private IEnumerable<Wait> Tell()
    {
        ShowPicture(_story.DialogueRoot?.AssetName);
        yield return Wait.Seconds(_waitBeforeWords);
        UIController.Instance.OpenScreen(_screen);
        _dialogue.ShowDialogue(_story);
    }

    private void ShowPictureOfLine() => ShowPicture(_dialogue.CurrentDialogue?.AssetName);

    private void ShowPicture(string? line)
    {
        if (Array.Find(_pictures, picture => picture.FromLine == line)?.Picture is not { } next || next == _shown)
            return;
        _shown?.KillTweens();
        _shown?.TweenAlpha(0, _pictureSeconds).Eased(Ease.InOutSine);
        next.KillTweens();
        next.TweenAlpha(1, _pictureSeconds).Eased(Ease.InOutSine);
        _shown = next;
    }

    protected override void OnDestroyed()
    {
        _dialogue.NextDialogueLoaded.Remove(ShowPictureOfLine);
        _dialogue.DialogueCompletedBeforeFade.Remove(Skip);
        _screen.BackButtonPressed.Remove(Skip);
    }
}
