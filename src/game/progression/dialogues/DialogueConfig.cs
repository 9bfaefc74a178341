using Fennick.Dialogues;

namespace BC.Veltrani.Dialogues;

/// <summary>One dialogue with its timings, in seconds of game time.</summary>
public sealed class DialogueConfig : SharedAsset
{
    internal DialogueItem? _dialogueRoot;
    internal float textFadeinDuration = 0.5f;
    internal float textFadeoutDuration = 0.5f;
    internal float starFadeinDuration = 0.25f;
    internal float starFadeOutDuration = 0.5f;
    internal float starRotationDuration = 0.25f;
    internal float delayBetweenDialogues = 0.25f;
    internal float _delayBetweenLetters = 0.05f;

    /// <summary>The first line; null makes a dialogue that ends at once.</summary>
    public DialogueItem? DialogueRoot => _dialogueRoot;

    public float TextFadeinDuration { get => textFadeinDuration; set => textFadeinDuration = value; }
    public float TextFadeoutDuration { get => textFadeoutDuration; set => textFadeoutDuration = value; }

    /// <summary>The tap-prompt star's fade, and the wait after it.</summary>
    public float StarFadeinDuration { get => starFadeinDuration; set => starFadeinDuration = value; }
    public float StarFadeOutDuration { get => starFadeOutDuration; set => starFadeOutDuration = value; }
    public float StarRotationDuration { get => starRotationDuration; set => starRotationDuration = value; }
    public float DelayBetweenDialogues { get => delayBetweenDialogues; set => delayBetweenDialogues = value; }

    /// <summary>The typewriter's interval; 0 or less shows each line at once.</summary>
    public float DelayBetweenLetters { get => _delayBetweenLetters; set => _delayBetweenLetters = value; }
}
