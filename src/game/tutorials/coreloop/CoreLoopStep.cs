using BC.Veltrani.Galaxies;
using BC.Veltrani.Spanwers;

namespace BC.Veltrani.Tutorials;

/// <summary>What the core loop's steps share: a pointing hand, the home screen's buttons and the controllers.</summary>
public abstract class CoreLoopStep : TutorialStep
{
    /// <summary>How far the hand comes from, in world units along the world's right.</summary>
    protected static readonly Vector2 Right = new(1, 0);

    public required SceneObject pointer;

    /// <summary>Where the hand rests, from its target, in world units.</summary>
    internal Vector2 pointerOffset;
    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    internal ReferencesDispatcherConnector referencesDispatcherConnector = Run.Shared<ReferencesDispatcherConnector>();

    protected static TutorialHighlighter Highlighter => TutorialHighlighter.Instance;

    protected ViewHomeScreen? HomeScreen(string key) => referencesDispatcherConnector.GetReference<ViewHomeScreen>(key);

    protected BuildingSpawnerController? Spawner => gameReferences.BuildingSpawnerController;

    protected GalaxyController? Galaxy => gameReferences.GalaxyController;

    /// <summary>The hand comes in from <paramref name="lead"/> away and rests on the element, with the offset.</summary>
    protected void PointAt(SceneObject element, Vector2 lead)
    {
        var rest = TutorialPointer.Target(element) + pointerOffset;
        TutorialPointer.Glide(pointer, rest + lead, rest);
    }

    /// <summary>Like <see cref="PointAt"/>, for a critter, which turns with its ring: the hand stays on it.</summary>
    protected void Follow(SceneObject critter, Vector2 from)
    {
        StopAllRoutines();
        StartRoutine(Following(critter, from));
    }

    /// <summary>Hands the step's completion to the tutorial; nothing of the step runs on after it.</summary>
    protected void Complete()
    {
        StopAllRoutines();
        StepCompleted.Invoke();
    }

    private IEnumerable<Wait> Following(SceneObject critter, Vector2 from)
    {
        pointer.KillTweens();
        pointer.IsActive = true;
        for (var t = 0f; critter.IsLive() && critter.IsActiveInHierarchy; t += Time.Delta)
        {
            var rest = critter.Position + pointerOffset;
            TutorialPointer.Face(pointer, rest);
            var progress = Easing.Apply(Ease.InOutSine, Math.Min(1, t / TutorialPointer.GlideSeconds));
            pointer.Position = Vector2.Lerp(from, rest, progress);
            yield return Wait.NextFrame;
        }
    }
}
