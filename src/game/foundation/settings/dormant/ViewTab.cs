namespace BC.Veltrani.Settings;

/// <summary>A tab that shows its own objects while selected and others while not.</summary>
public sealed class ViewTab : Component
{
    public SceneEvent TurnedOn { get; } = [];
    public SceneEvent TurnedOff { get; } = [];
    internal List<SceneObject> _selectedObjects = [];
    internal List<SceneObject> _deselectedObjects = [];

    public void OnStateChanged(bool isOn)
    {
        (isOn ? TurnedOn : TurnedOff).Invoke();
        foreach (var shown in _selectedObjects)
            shown.IsActive = isOn;
        foreach (var hidden in _deselectedObjects)
            hidden.IsActive = !isOn;
    }
}
