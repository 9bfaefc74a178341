using Veltrani.Providers;

namespace BC.Veltrani.Consent;

/// <summary>Leads a player who has answered the advert consent form back to it, to change the answer.</summary>
public sealed class ConsentSettings : Component
{
    public required SceneObject button;

    public void OpenConsentSettings() => Provider.ConsentForm.ShowPrivacyOptions(error =>
    {
        if (error != null)
            Log.Warning($"The privacy options could not be shown: {error}");
    });

    protected override void OnCreated() => button.IsActive = Provider.ConsentForm.Status == ConsentStatus.Obtained;
}
