namespace BC.Veltrani.Tutorials;

/// <summary>Switches dragging critters on and off, for tutorials that keep them in place until their moment.</summary>
public sealed class DragInputEnabler : Component
{
    public void EnableInput() => InputManager.Instance.EnableDrag(true);

    public void DisableInput() => InputManager.Instance.EnableDrag(false);
}
