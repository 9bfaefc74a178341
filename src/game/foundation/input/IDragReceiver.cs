namespace Brindlecove.Framework.Input.Interfaces;

/// <summary>An object of the game world that follows drags begun on its collider.</summary>
public interface IDragReceiver
{
    SceneObject GetSceneObject();

    void OnBeginDrag(Vector2 worldPosition);

    void OnDrag(Vector2 worldPosition);

    void OnEndDrag(Vector2 worldPosition);
}
