namespace Veltrani.Providers;

/// <summary>
/// Where the player stands on personalised adverts: <see cref="ConsentStatus.Unknown"/> until the service has been
/// asked, then <see cref="ConsentStatus.Required"/> until the player has answered the form.
/// </summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>The service that asks the player about personalised adverts.</summary>
public interface IConsentForm
{
    ConsentStatus Status { get; }

    /// <summary>The player's answer on the form; null until there is one.</summary>
    bool? AllowsPersonalisedAdverts { get; }

    /// <summary>Raised with the player's answer each time one is given, on the form or in the privacy options.</summary>
    event Action<bool>? Answered;

    /// <summary>On, the service asks every time, as if no answer had been given.</summary>
    bool IsDebug { get; set; }

    /// <summary>Learns whether the player must be asked; reports an error, or null, on a later frame.</summary>
    void RequestConsentInfo(Action<ProviderError?> updated);

    /// <summary>Shows the form when the player must be asked, and reports when it has gone, at once when it is not needed.</summary>
    void ShowFormIfRequired(Action<ProviderError?> dismissed);

    /// <summary>Lets a player who has answered change the answer.</summary>
    void ShowPrivacyOptions(Action<ProviderError?> dismissed);
}
