namespace BC.Veltrani.Utilities;

/// <summary>Shows one of its objects, drawn anew each time it is enabled.</summary>
public sealed class RandomSelector : Component
{
    public required SceneObject[] _objectsToSelect;

    public void SelectRandomObject()
    {
        if (_objectsToSelect.Length == 0)
            return;
        foreach (var candidate in _objectsToSelect)
            candidate.IsActive = false;
        LookRandom.Pick(_objectsToSelect).IsActive = true;
    }

    protected override void OnEnabled() => SelectRandomObject();
}
