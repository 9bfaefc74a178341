namespace Fennick.Utilities;

/// <summary>Registers every keyed object of its scene, the inactive ones too.</summary>
public sealed class ReferencesDispatcher : Component
{
    protected override void OnCreated()
    {
        foreach (var reference in Scene.FindAll<DispatcherReference>(includeInactive: true))
            reference.AddReference();
    }
}
