namespace Veltrani.Providers;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>The service that asks the player about personalised adverts.</summary>
public interface IConsentForm
{
    ConsentStatus Status { get; }
}
