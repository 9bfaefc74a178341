/*
 * Raises one event for each call it gets from TapInput, which sends the click after the release
 * and only if the press was on the same receiver.
 */
namespace Brindlecove.Framework.Input;

/// <summary>Turns the taps on its collider into scene events.</summary>
public class TapReceiver : Component, ITapReceiver
{
    private readonly SceneEvent pointerClicked = [];
    private readonly SceneEvent pointerDown = [];
    private readonly SceneEvent pointerUp = [];

    public SceneEvent PointerCliced => pointerClicked;
    public SceneEvent PonterDown => pointerDown;
    public SceneEvent PointerUp => pointerUp;

    public SceneObject GetSceneObject() => SceneObject;

    /// <summary>
    /// An override that skips the base call keeps the event from being raised.
    /// </summary>
    public virtual void OnPointerClick(Vector2 pointerPosition) => PointerCliced.Invoke();

    public virtual void OnPointerDown(Vector2 pointerPosition) => PonterDown.Invoke();

    public virtual void OnPointerUp(Vector2 pointerPosition) => PointerUp.Invoke();
}
