/*
 * Receives collision and trigger events and passes each to the matching handler property.
 * Assigning a new handler replaces the former one, and with none set the event is dropped.
 */
namespace BC.Veltrani.Utilities;

/// <summary>Forwards the contacts of its object to whoever has set a handler.</summary>
public sealed class CollisionListener : Component, IContactListener
{
    private List<Collider> colliders = [];

    public Action<Contact>? CollisionEnter { get; set; }
    public Action<Contact>? CollisionExit { get; set; }
    public Action<Collider>? TriggerEnter { get; set; }
    public Action<Collider>? TriggerExit { get; set; }

    public void SetAsTrigger(bool isTrigger)
    {
        // Looks again if no colliders have been found so far, as when this is called before
        // OnCreated.
        if (colliders.Count == 0)
            colliders = SceneObject.GetAll<Collider>();
        colliders.ForEach(collider => collider.IsTrigger = isTrigger);
    }

    public void OnCollisionEnter(Contact contact) => CollisionEnter?.Invoke(contact);

    public void OnCollisionExit(Contact contact) => CollisionExit?.Invoke(contact);

    public void OnTriggerEnter(Collider other) => TriggerEnter?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);

    protected override void OnCreated() => colliders = SceneObject.GetAll<Collider>();
}
