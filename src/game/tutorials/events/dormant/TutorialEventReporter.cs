/*
 * Passes the ids of eventsToReport to the shared registry in list order; reporting an id again
 * announces it again, but no longer as a first time.
 */
namespace BC.Veltrani.Tutorials;

/// <summary>Registers its events when told to.</summary>
public sealed class TutorialEventReporter : Component
{
    internal TutorialEventsRegistry? tutorialRegistry = Run.Shared<TutorialEventsRegistry>();
    internal List<string> eventsToReport = [];

    public void ReportEvent()
    {
        if (tutorialRegistry == null)
        {
            Log.Error("Assign a tutorial registry");
            return;
        }
        foreach (var id in eventsToReport)
            tutorialRegistry.RegisterEvent(id);
    }
}
