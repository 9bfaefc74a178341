namespace BC.Veltrani.Tutorials;

/// <summary>Named facts of this run that scene objects report and react to, the first time or every time. Never saved.</summary>
public sealed class TutorialEventsRegistry : SharedAsset
{
    private readonly Dictionary<string, bool> tutorialEventsStates = [];

    private event Action<string>? eventCompletedFirstTime;
    private event Action<string>? eventCompletedFromLoad;
    private event Action<string>? eventCompleted;

    public event Action<string> EventCompletedFirstTime
    {
        add => eventCompletedFirstTime += value;
        remove => eventCompletedFirstTime -= value;
    }

    public event Action<string> EventCompletedFromLoad
    {
        add => eventCompletedFromLoad += value;
        remove => eventCompletedFromLoad -= value;
    }

    public event Action<string> EventCompleted
    {
        add => eventCompleted += value;
        remove => eventCompleted -= value;
    }

    public void RegisterEvent(string eventId)
    {
        if (tutorialEventsStates.TryAdd(eventId, true))
            eventCompletedFirstTime?.Invoke(eventId);
        eventCompleted?.Invoke(eventId);
    }

    public bool IsEventRegistered(string eventId) => tutorialEventsStates.ContainsKey(eventId);

    /// <summary>Replaces what is registered with <paramref name="events"/>, announcing each as loaded.</summary>
    public void LoadEvents(IEnumerable<string> events)
    {
        tutorialEventsStates.Clear();
        foreach (var id in events)
        {
            tutorialEventsStates[id] = true;
            eventCompletedFromLoad?.Invoke(id);
        }
    }
}
