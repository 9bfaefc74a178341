using BC.Localization;
using BC.Veltrani.Tweens;
using Fennick.Dialogues;

namespace BC.Veltrani.Dialogues;

/// <summary>
/// Shows a dialogue line by line: types each line while the speaker talks, waits for a tap or an answer, fades out
/// and goes on to the line chosen. Taps while a line is typed show the rest of it at once; other taps out of turn are
/// ignored.
/// </summary>
public abstract class DialogueView : Component
{
    /// <summary>How long the answers stand before they can be chosen.</summary>
    private const float AnswersSettleSeconds = 0.6f;

    private const float AnswerMargin = 64;

    internal LocalizationConnector localizationConnector = Run.Shared<LocalizationConnector>();
    public required Label txtDialogue;
    internal TweenGroup? _buttonsTween;
    internal ViewDialogueAnswerButton? _buttonReference;
    public required SceneObject _buttonsRect;

    /// <summary>The tap on the dialogue itself, anywhere but on an answer; it counts as the answer -1.</summary>
    public required Button _mainButton;

    /// <summary>Answer i on button i.</summary>
    internal ViewDialogueAnswerButton[] _answers = [];
    public required Drawable _starImage;

    // The answers' column is as wide as the widest answer, within these bounds.
    internal float _narrowestAnswers = 200;
    internal float _widestAnswers = 480;

    protected DialogueConfig? _currentDialogueConfig;
    protected DialogueItem? _currentDialogue;
    protected bool _isTalking;
    protected bool _skipAnimation;
    protected bool _isWaitingForTap;

    public SceneEvent DialogueCompleted { get; } = [];
    public SceneEvent NextDialogueLoaded { get; } = [];

    /// <summary>The line being shown; null once the dialogue has been answered to its end.</summary>
    public DialogueItem? CurrentDialogue => _currentDialogue;

    public bool IsWaitingForTap => _isWaitingForTap;

    protected abstract DialogueFaceViewController? Face { get; }

    /// <summary>The typewriter's interval for the current dialogue.</summary>
    protected abstract float DelayBetweenLetters { get; }

    /// <summary>The mouth's interval while the line is typed.</summary>
    protected virtual float FaceRate => DelayBetweenLetters;

    /// <summary>A negative index is a tap on the dialogue itself, which goes on only from a line without answers.</summary>
    public void OnClickedDialogueAnswer(int index)
    {
        if (_isTalking)
        {
            _skipAnimation = true;
            return;
        }

        if (!_isWaitingForTap || _currentDialogue is not { } line)
            return;
        DialogueItem? next;
        if (index >= 0 && line.HasAnswers && index < line.Answers.Count)
            next = line.Answers[index].NextDialogue;
        else if (index < 0 && !line.HasAnswers)
            next = line.NextDialogue;
        else
            return;

        _isWaitingForTap = false;
        _currentDialogue = next;
        NextDialogueLoaded.Invoke();
        if (next == null)
            OnLastChoice();
    }

    /// <summary>Starts a dialogue in place of any that is running.</summary>
    protected void Begin(DialogueConfig config)
    {
        Prepare(config);
        Play();
    }

    /// <summary>The speaker falls silent and the dialogue's first line becomes the current one.</summary>
    protected void Prepare(DialogueConfig config)
    {
        Face?.StopTalking();
        _currentDialogueConfig = config;
        _currentDialogue = config.DialogueRoot;
    }

    /// <summary>Runs the prepared dialogue from its current line.</summary>
    protected void Play()
    {
        (_isTalking, _skipAnimation, _isWaitingForTap) = (false, false, false);
        HideAnswers();
        StopAllRoutines();
        StartRoutine(Lines(_currentDialogueConfig ?? new DialogueConfig()));
    }

    protected override void OnCreated() => _mainButton.Clicked.Add(() => OnClickedDialogueAnswer(-1));

    protected virtual void OnLastChoice() { }

    protected virtual void OnFinished() => DialogueCompleted.Invoke();

    protected virtual void StartVoice() { }

    protected virtual void StopVoice() { }

    private IEnumerable<Wait> Lines(DialogueConfig config)
    {
        while (_currentDialogue is { } line)
        {
            txtDialogue.KillTweens();
            _starImage.KillTweens();
            txtDialogue.Alpha = _starImage.Alpha = 0;
            var text = localizationConnector.GetLocalizedText(line.DialogueText);

            _isTalking = true;
            Face?.StartTalking(FaceRate);
            txtDialogue.Text = text;
            txtDialogue.VisibleCharacters = DelayBetweenLetters > 0 ? 0 : int.MaxValue;
            StartVoice();
            txtDialogue.TweenAlpha(1, config.TextFadeinDuration);
            // Letters appear in place, so that a word never jumps to the next line as the line grows.
            if (DelayBetweenLetters > 0)
            {
                for (var shown = 1; shown <= txtDialogue.CharacterCount && !_skipAnimation; shown++)
                {
                    txtDialogue.VisibleCharacters = shown;
                    yield return Wait.Seconds(DelayBetweenLetters);
                }
            }
            txtDialogue.VisibleCharacters = int.MaxValue;

            StopVoice();
            (_isTalking, _skipAnimation) = (false, false);
            Face?.StopTalking();
            HideAnswers();
            if (line.HasAnswers)
            {
                ShowAnswers(line);
                yield return Wait.Seconds(AnswersSettleSeconds);
            }
            else
            {
                _starImage.TweenAlpha(1, config.StarFadeinDuration);
                yield return Wait.Seconds(config.StarFadeinDuration);
            }

            _isWaitingForTap = true;
            yield return Wait.While(() => _isWaitingForTap);

            txtDialogue.TweenAlpha(0, config.TextFadeoutDuration);
            _starImage.TweenAlpha(0, config.StarFadeOutDuration);
            _buttonsTween?.TweenReversed();
            yield return Wait.Seconds(Math.Max(config.TextFadeoutDuration, config.StarFadeOutDuration));
            yield return Wait.Seconds(config.DelayBetweenDialogues);
        }

        OnFinished();
    }

    private void ShowAnswers(DialogueItem line)
    {
        var longest = "";
        for (var i = 0; i < line.Answers.Count && i < _answers.Length; i++)
        {
            var text = localizationConnector.GetLocalizedText(line.Answers[i].AnswerText);
            _answers[i].SceneObject.IsActive = true;
            _answers[i].Initialize(i, text, OnClickedDialogueAnswer);
            if (text.Length > longest.Length)
                longest = text;
        }

        _buttonsTween?.Tween();
        if (_buttonReference == null)
            return;
        _buttonReference.Initialize(-1, longest, null);
        var width = Math.Clamp(_buttonReference._txtAnswer.PreferredWidth + AnswerMargin, _narrowestAnswers, _widestAnswers);
        _buttonsRect.Rect.SizeDelta = new Vector2(width, _buttonsRect.Rect.SizeDelta.Y);
    }

    private void HideAnswers()
    {
        foreach (var answer in _answers)
            answer.SceneObject.IsActive = false;
    }
}
