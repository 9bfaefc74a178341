using BC.Veltrani.Dialogues;
using Brindlecove.Framework.UI;

namespace BC.Veltrani.Ending;

/// <summary>The void's last dialogue, which opens once it has eaten the last star and shows its new look.</summary>
public sealed class ViewEndingDialogueController : DialogueView
{
    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    public required UIDefaultScreen uiScreen;
    public required DialogueFaceViewController _voidFace;
    internal float _delayBetweenLetters = 0.05f;
    internal EventEndingSequenceCompleted endingEvent = Run.Shared<EventEndingSequenceCompleted>();
    internal EventEndingCompleted _eventEndingCompleted = Run.Shared<EventEndingCompleted>();

    protected override DialogueFaceViewController Face => _voidFace;
    protected override float DelayBetweenLetters => _delayBetweenLetters;

    /// <summary>The void's mouth keeps its own pace.</summary>
    protected override float FaceRate => -1;

    public void ShowDialogue()
    {
        if (gameReferences.GalaxyController is not { } galaxy)
            return;
        // Without a dialogue the ending goes on to the credits, which bring the music back.
        ShowDialogue(galaxy.GalaxyData.EndingConfiguration ?? new DialogueConfig());
        galaxy.SelectPlanet(0);
    }

    public void ShowDialogue(DialogueConfig endingConfig)
    {
        Prepare(endingConfig);
        UIController.Instance.OpenScreen(uiScreen);
        Play();
    }

    protected override void OnFinished()
    {
        base.OnFinished();
        _eventEndingCompleted.InvokeEvent();
    }

    protected override void OnEnabled() => endingEvent.OnInvoked += ShowDialogue;

    protected override void OnDisabled() => endingEvent.OnInvoked -= ShowDialogue;
}
