namespace Veltrani.Engine;

/// <summary>An element that answers touches on the graphics at or below its object.</summary>
public abstract class Control : Component, IPressHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Raised with true when it is pressed, and with false when it is let go.</summary>
    public SceneEvent<bool> PressChanged { get; } = [];

    public bool IsPressed { get; private set; }

    /// <summary>True when neither the control nor a group above it forbids its use.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = SceneObject; node != null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    public virtual void OnPress(PointerEvent pointer) => SetPressed(IsUsable);
    public void OnRelease(PointerEvent pointer) => SetPressed(false);

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Activate();
    }

    protected virtual void Activate() { }

    protected override void OnDisabled() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        PressChanged.Invoke(pressed);
    }
}
