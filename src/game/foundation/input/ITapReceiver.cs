namespace Brindlecove.Framework.Input.Interfaces;

/// <summary>An object of the game world that answers taps on its collider. Positions are on the screen.</summary>
public interface ITapReceiver
{
    SceneEvent PonterDown { get; }
    SceneEvent PointerUp { get; }

    SceneObject GetSceneObject();

    void OnPointerDown(Vector2 pointerPosition);

    void OnPointerUp(Vector2 pointerPosition);

    /// <summary>Follows the release when this receiver also got the press.</summary>
    void OnPointerClick(Vector2 pointerPosition);
}
