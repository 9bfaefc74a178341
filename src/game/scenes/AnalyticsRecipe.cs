using BC.Veltrani.Analytics;
using BC.Veltrani.Attribution;
using BC.Veltrani.Crashes;

namespace Veltrani.Scenes;

/// <summary>
/// The reporters that outlive every scene: the crash reports, which a first launch that fails in the first scene needs
/// most; analytics, which must be up before the consent screens to report them; and the install attribution. Made once
/// a run, by the first scene.
/// </summary>
internal static class AnalyticsRecipe
{
    public static void Build()
    {
        CrashReports();
        if (!VTRAnalyticsEvents.IsInstanceAvailable)
        {
            new SceneObject("Analytics").Add(new VTRAnalyticsEvents
            {
                _sequenceConnectors = [EndingRecipe.Sequence()],
                _miniGames = [MiniGameRecipe.Stats()],
                _tutorialConnectors = TutorialsRecipe.Connectors(),
            });
        }
        if (Scene.FindAll<AttributionManager>().Count == 0)
            new SceneObject("Attribution").Add(new AttributionManager());
    }

    /// <summary>One reporter for the run, so that no exception is reported twice.</summary>
    public static void CrashReports()
    {
        if (Scene.FindAll<CrashReporter>().Count > 0)
            return;
        var holder = new SceneObject("Crash reports");
        holder.SurviveSceneLoads();
        holder.Add(new CrashReporter());
    }
}
