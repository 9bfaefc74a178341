namespace Veltrani.Providers;

/// <summary>House adverts know nothing of the player, so there is nothing to consent to.</summary>
public sealed class LocalConsentForm : IConsentForm
{
    public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;
}
