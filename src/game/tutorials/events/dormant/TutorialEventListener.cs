/*
 * Relays the registry's three announcements as scene events, letting through only the id equal to
 * eventListened. The handlers are attached at the start and detached at destruction, so whatever
 * was registered or loaded before the start is not relayed. For a new id the registry raises the
 * first-time event and then the general one; for a loaded id it raises only the load event.
 */
namespace BC.Veltrani.Tutorials;

/// <summary>Turns the registry's news of one event into events of its own.</summary>
public sealed class TutorialEventListener : Component
{
    internal TutorialEventsRegistry? tutorialRegistry = Run.Shared<TutorialEventsRegistry>();
    public required string eventListened;

    /// <summary>Hear only the first registration, never the repeats.</summary>
    internal bool onlyListenTheFirstTime;

    internal readonly SceneEvent eventCompleted = [];
    internal readonly SceneEvent eventCompletedFirstTime = [];
    internal readonly SceneEvent eventCompletedFromLoad = [];

    protected override void OnStart()
    {
        if (tutorialRegistry == null)
        {
            Log.Error("Assign a tutorial registry");
            return;
        }
        tutorialRegistry.EventCompleted += OnEventCompleted;
        tutorialRegistry.EventCompletedFirstTime += OnEventCompletedFirstTime;
        tutorialRegistry.EventCompletedFromLoad += OnEventCompletedFromLoad;
    }

    protected override void OnDestroyed()
    {
        if (tutorialRegistry == null)
            return;
        tutorialRegistry.EventCompleted -= OnEventCompleted;
        tutorialRegistry.EventCompletedFirstTime -= OnEventCompletedFirstTime;
        tutorialRegistry.EventCompletedFromLoad -= OnEventCompletedFromLoad;
    }

    private void OnEventCompleted(string id)
    {
        // With onlyListenTheFirstTime set, eventCompleted stays silent even for the first
        // registration, which is then heard through eventCompletedFirstTime alone.
        if (id == eventListened && !onlyListenTheFirstTime)
            eventCompleted.Invoke();
    }

    private void OnEventCompletedFirstTime(string id)
    {
        if (id == eventListened)
            eventCompletedFirstTime.Invoke();
    }

    private void OnEventCompletedFromLoad(string id)
    {
        if (id == eventListened)
            eventCompletedFromLoad.Invoke();
    }
}
