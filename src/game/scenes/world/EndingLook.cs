namespace Veltrani.Scenes;

/// <summary>The parts of the ending planet that the ending changes.</summary>
internal sealed record EndingLook(SceneObject Globe, SceneObject Normal, SceneObject Ending, SceneObject NormalFace, SceneObject EndingFace, SceneObject EatingFace);
