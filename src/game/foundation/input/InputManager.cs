/*
 * Gives the inputs their screen-to-world conversion and lets other code switch each input's
 * component on or off.
 */
namespace Brindlecove.Framework.Input;

/// <summary>The hub of the touch inputs on the game world.</summary>
public sealed class InputManager : ComponentSingleton<InputManager>
{
    public required TapInput _tapInput;
    public required DragInput _dragInput;
    internal PinchInput? pinchInput;

    private Camera? mainCamera;

    public TapInput TapInput => _tapInput;
    public DragInput DragInput => _dragInput;

    /// <summary>
    /// Until OnStart has kept the camera, each call asks for the main one.
    /// </summary>
    public Vector2 ScreenToWorldPoint(Vector2 screenPoint) => (mainCamera ?? Camera.Main).ScreenToWorld(screenPoint);

    /// <summary>
    /// Changes the component's switch and leaves the input's own IsEnabled alone.
    /// </summary>
    public void EnableTap(bool enable) => _tapInput.Enabled = enable;

    public void EnableDrag(bool enable) => _dragInput.Enabled = enable;

    public void EnablePinch(bool enable) => pinchInput?.Enabled = enable;

    protected override void InitializeSingleton() { }

    protected override void OnStart() => mainCamera = Camera.Main;
}
