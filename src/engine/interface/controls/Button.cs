/*
 * Raises Clicked for a click that Control passes on, which it does only while the button is
 * usable.
 */
namespace Veltrani.Engine;

public sealed class Button : Control
{
    public SceneEvent Clicked { get; } = [];

    protected override void Activate() => Clicked.Invoke();
}
