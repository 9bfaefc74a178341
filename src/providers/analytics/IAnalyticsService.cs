namespace Veltrani.Providers;

/// <summary>An analytics service of custom events with named parameters, which transmits nothing until it is started.</summary>
public interface IAnalyticsService
{
    /// <summary>Starts the service's connection to its servers.</summary>
    Task Start();

    /// <summary>The consents that the player's region requires, by their ids. Fails with <see cref="ConsentCheckException"/>.</summary>
    Task<IReadOnlyList<string>> CheckForRequiredConsents();

    /// <summary>The player's answer to a consent that the region requires.</summary>
    void ProvideOptInConsent(string consentId, bool consented);

    /// <summary>One event; each parameter is a string or an integer.</summary>
    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
