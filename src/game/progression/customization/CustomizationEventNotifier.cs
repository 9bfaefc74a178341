namespace BC.Veltrani.Customization;

/// <summary>Tells the shared channel when the customization mode starts and ends.</summary>
public sealed class CustomizationEventNotifier : Component
{
    internal EventCustomizationActivated _customizationActivated = Run.Shared<EventCustomizationActivated>();

    public void RaiseCustomizationStateChanged(bool state) => _customizationActivated.RaiseCustomizationStateChange(state);
}
