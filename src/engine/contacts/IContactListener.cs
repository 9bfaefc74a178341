namespace Veltrani.Engine;

/// <param name="Normal">Points away from <paramref name="Other"/>.</param>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 Normal);

/// <summary>A component that hears of its object's contacts. One of the two objects needs a <see cref="Body"/>.</summary>
public interface IContactListener
{
    void OnCollisionEnter(Contact contact) { }
    void OnCollisionExit(Contact contact) { }
    void OnTriggerEnter(Collider other) { }
    void OnTriggerExit(Collider other) { }
}
