namespace BC.Veltrani.Galaxies;

/// <summary>What can sit in a slot of a ring.</summary>
public interface IAttachable
{
    /// <summary>Null while it sits in no slot.</summary>
    EntitySlot? Slot { get; }

    /// <summary>Null once its object has been destroyed.</summary>
    SceneObject? GetSceneObject();

    /// <summary>Remembers the slot and stands in it, upright.</summary>
    void Attach(EntitySlot slot);

    void Detach();
}
