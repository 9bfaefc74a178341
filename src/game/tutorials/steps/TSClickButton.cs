/*
 * Finds the button by reference, highlights it if asked, and completes the step on its first tap,
 * with the pointer shown at once or after a wait.
 */
namespace BC.Veltrani.Tutorials;

/// <summary>Waits for a tap on one button.</summary>
public sealed class TSClickButton : TSButtonStep
{
    public override void Enter()
    {
        base.Enter();
        _button = Reference(_buttonRef)?.Get<Button>();
        _objectToHighlight = Reference(_highlightRef) ?? _button?.SceneObject;
        if (_button == null)
        {
            Log.Error("Button not found");
            return;
        }
        if (_highlightButton)
            Highlight();
        _button.Clicked.Add(OnClicked);
        if (pointer == null)
            return;
        if (_waitTime > 0)
            StartRoutine(PointerLater());
        else
            PointerEntrance();
    }

    private IEnumerable<Wait> PointerLater()
    {
        yield return Wait.Seconds(_waitTime);
        PointerEntrance();
    }

    private void OnClicked()
    {
        // Detached first so that a second tap cannot complete the step again; Complete also stops
        // a pointer still waiting to appear.
        _button?.Clicked.Remove(OnClicked);
        Complete();
    }
}
