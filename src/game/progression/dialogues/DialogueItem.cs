namespace Fennick.Dialogues;

/// <summary>One line of a dialogue, which leads on to the next line or offers answers.</summary>
public sealed class DialogueItem : SharedAsset
{
    internal string _dialogueText = "";
    internal List<DialogueAnswerItem> _answers = [];
    internal DialogueItem? _nextDialogue;

    /// <summary>The localization key of the line.</summary>
    public string DialogueText => _dialogueText;

    /// <summary>When false, a tap on the dialogue goes on to <see cref="NextDialogue"/>.</summary>
    public bool HasAnswers { get; set; }

    /// <summary>In display order.</summary>
    public IReadOnlyList<DialogueAnswerItem> Answers => _answers;

    /// <summary>Null ends the dialogue.</summary>
    public DialogueItem? NextDialogue => _nextDialogue;
}
