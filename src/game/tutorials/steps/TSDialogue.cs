using BC.Veltrani.Dialogues;

namespace BC.Veltrani.Tutorials;

/// <summary>Plays a dialogue, and is done as its last line is answered, before the dialogue fades out.</summary>
public sealed class TSDialogue : TutorialStep
{
    public required ViewDialogueController _dialogueController;
    public required DialogueConfig _dialogueConfig;

    /// <summary>Seconds of game time before the dialogue starts; the step counts as started only then.</summary>
    internal float _delay;

    public override void Enter()
    {
        _dialogueController.DialogueCompletedBeforeFade.Add(OnDialogueCompleted);
        if (_delay != 0)
            StartRoutine(Later());
        else
            Begin();
    }

    public override void Exit()
    {
        StopAllRoutines();
        _dialogueController.DialogueCompletedBeforeFade.Remove(OnDialogueCompleted);
    }

    private IEnumerable<Wait> Later()
    {
        yield return Wait.Seconds(_delay);
        Begin();
    }

    private void Begin()
    {
        base.Enter();
        _dialogueController.ShowDialogue(_dialogueConfig);
    }

    private void OnDialogueCompleted() => StepCompleted.Invoke();
}
