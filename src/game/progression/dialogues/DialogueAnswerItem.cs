namespace Fennick.Dialogues;

/// <summary>One answer to a line, and the line that it leads to.</summary>
public sealed class DialogueAnswerItem : SharedAsset
{
    internal string _answerText = "";
    internal DialogueItem? _nextDialogue;

    /// <summary>The localization key of the answer.</summary>
    public string AnswerText => _answerText;

    /// <summary>Null ends the dialogue.</summary>
    public DialogueItem? NextDialogue => _nextDialogue;
}
