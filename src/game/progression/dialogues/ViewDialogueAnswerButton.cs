/*
 * Shows one answer's text and, on a click, passes the index set in Initialize to the callback set
 * with it; without a callback a click does nothing.
 */
using BC.Veltrani.Tweens;

namespace BC.Veltrani.Dialogues;

/// <summary>One answer to choose.</summary>
public sealed class ViewDialogueAnswerButton : Component
{
    public required Label _txtAnswer;
    internal TweenUtilities? _tween;

    private Action<int>? _onClickAction;
    private int _index;

    public TweenUtilities? Tween => _tween;

    public void Initialize(int index, string text, Action<int>? onClickAction)
    {
        _index = index;
        _txtAnswer.Text = text;
        _onClickAction = onClickAction;
    }

    public void OnAnswerClicked() => _onClickAction?.Invoke(_index);
}
