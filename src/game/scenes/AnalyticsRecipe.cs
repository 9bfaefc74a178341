using BC.Veltrani.Analytics;
using BC.Veltrani.Attribution;

namespace Veltrani.Scenes;

/// <summary>
/// The reporters that outlive every scene: analytics, which must be up before the consent screens to report them,
/// and the install attribution. Made once a run, by the first scene.
/// </summary>
internal static class AnalyticsRecipe
{
    public static void Build()
    {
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
}
