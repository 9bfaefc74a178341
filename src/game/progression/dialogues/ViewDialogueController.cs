using BC.Veltrani.Audio;

namespace BC.Veltrani.Dialogues;

/// <summary>The game's dialogue screen, which the tutorials' dialogue steps use.</summary>
public sealed class ViewDialogueController : DialogueView
{
    internal DialogueFaceViewController? _talkingFace;
    internal DefaultAudioEmitter? _voice;

    /// <summary>Raised on the choice that ends the dialogue, before its last fade.</summary>
    public SceneEvent DialogueCompletedBeforeFade { get; } = [];

    protected override DialogueFaceViewController? Face => _talkingFace;
    protected override float DelayBetweenLetters => _currentDialogueConfig?.DelayBetweenLetters ?? 0;

    public void ShowDialogue(DialogueConfig config) => Begin(config);

    protected override void OnLastChoice() => DialogueCompletedBeforeFade.Invoke();

    protected override void StartVoice() => _voice?.EmmitAudio();

    protected override void StopVoice() => _voice?.StopSound();
}
