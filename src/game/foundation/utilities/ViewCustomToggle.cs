/*
 * Keeps a switch's state and its look together: the public methods all end in SetState, which
 * skips parts left null. Until the first call IsOn is false and the parts look as they were laid
 * out.
 */
namespace BC.Veltrani.Utilities;

/// <summary>The on and off look of a switch.</summary>
public sealed class ViewCustomToggle : Component
{
    internal Graphic? _background;
    internal SceneObject? _onState;
    internal SceneObject? _offState;
    internal float _offAlpha = 0.5f;

    public bool IsOn { get; private set; }

    public void TurnOn() => SetState(true);

    public void TurnOff() => SetState(false);

    public void Toggle() => SetState(!IsOn);

    public void TurnOnOff(bool isOn) => SetState(isOn);

    public void SetState(bool isOn)
    {
        IsOn = isOn;
        _background?.Alpha = isOn ? 1 : _offAlpha;
        _onState?.IsActive = isOn;
        _offState?.IsActive = !isOn;
    }
}
