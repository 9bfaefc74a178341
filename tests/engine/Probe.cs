/*
 * Writes a component's life and contact callbacks to the list it is given. Probes of one test
 * share that list, so it shows the order between objects as well as within one. WhenCreated and
 * WhenUpdated let a test act from inside a callback.
 */
namespace Veltrani.Tests.Engine;

/// <summary>Notes the callbacks that it gets, as "name callback".</summary>
public sealed class Probe(List<string> heard) : Component, IContactListener
{
    public Action? WhenCreated { get; set; }
    public Action? WhenUpdated { get; set; }
    public Contact LastContact { get; private set; }

    public void OnCollisionExit(Contact contact) => Note($"left {contact.Other.Name}");
    public void OnTriggerEnter(Collider other) => Note($"entered {other.Name}");
    public void OnTriggerExit(Collider other) => Note($"exited {other.Name}");

    public void OnCollisionEnter(Contact contact)
    {
        // Kept when the contact ends, so a test can read it at any time after the hit.
        LastContact = contact;
        Note($"hit {contact.Other.Name}");
    }

    protected override void OnCreated()
    {
        // Runs before the note, so whatever it writes comes ahead of "created".
        WhenCreated?.Invoke();
        Note("created");
    }

    protected override void OnEnabled() => Note("enabled");
    protected override void OnStart() => Note("started");
    /// <summary>
    /// Writes no note of its own, or each frame would add a line to the list.
    /// </summary>
    protected override void OnUpdate() => WhenUpdated?.Invoke();
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback) => heard.Add($"{Name} {callback}");
}
