namespace Veltrani.Providers;

/// <summary>A place in the game at which the offerwall service shows its content.</summary>
public interface IOfferwallPlacement
{
    string Name { get; }
    bool IsContentAvailable { get; }

    void RequestContent();
    void ShowContent();
}

/// <summary>Something that an offer asks the game to sell or to grant.</summary>
public sealed record OfferwallActionRequest(string ItemId, Action Complete);

/// <summary>The service on which the player earns currency for offers. Its events arrive on the game's thread.</summary>
public interface IOfferwall
{
    event Action? ConnectSucceeded;
    event Action<ProviderError>? ConnectFailed;

    event Action<IOfferwallPlacement>? RequestSucceeded;
    event Action<IOfferwallPlacement, ProviderError>? RequestFailed;
    event Action<IOfferwallPlacement>? ContentReady;
    event Action<IOfferwallPlacement>? ContentShown;
    event Action<IOfferwallPlacement>? ContentDismissed;
    event Action<OfferwallActionRequest>? PurchaseRequested;
    event Action<OfferwallActionRequest>? RewardRequested;

    event Action? VideoStarted;
    event Action<ProviderError>? VideoFailed;
    event Action? VideoCompleted;

    // Each of these four carries the currency's name and the balance, or the amount earned.
    event Action<string, int>? CurrencyAwarded;
    event Action<string, int>? CurrencySpent;
    event Action<string, int>? BalanceReceived;
    event Action<string, int>? CurrencyEarned;

    event Action<ProviderError>? AwardFailed;
    event Action<ProviderError>? SpendFailed;
    event Action<ProviderError>? BalanceFailed;

    bool IsConnected { get; }

    void SetBelowConsentAge(bool isBelow);
    void Connect(string key);

    /// <summary>Null when the service cannot be reached.</summary>
    IOfferwallPlacement? CreatePlacement(string name);

    /// <summary>Answered by <see cref="BalanceReceived"/>, and by <see cref="CurrencyEarned"/> when something is owed.</summary>
    void RequestBalance();

    void SpendCurrency(int amount);
}
