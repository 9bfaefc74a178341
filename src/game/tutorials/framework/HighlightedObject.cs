namespace BC.Veltrani.Tutorials;

/// <summary>A highlighted element, and how it was sorted before. The three originals are empty when it had no canvas.</summary>
public sealed record HighlightedObject(
    SceneObject HighlightedSceneObject,
    int? OriginalSortingLayerId,
    int? OriginalSortingOrder,
    bool? OriginalOverrideSetting,
    bool HasCanvas,
    bool HasRaycaster);
