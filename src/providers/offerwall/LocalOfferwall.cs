/*
 * Keeps a gem balance and the ids of finished offers in a stored account, and tells the game of
 * changes through events. Connect has to succeed before a placement can be created or the balance
 * asked for. A placement's ShowContent opens the sheet; a chosen row leads to Take, which plays
 * the advert, and a watched advert leads to Complete, which pays through Award. Most answers are
 * posted to Run.Current, so callers should subscribe first and expect no result from the call
 * itself.
 */
namespace Veltrani.Providers;

/// <summary>
/// A few one-time offers, each a house advert. What has been earned is reported at every check until it is spent, so a
/// report that the game could not pay is never lost.
/// </summary>
public sealed class LocalOfferwall : IOfferwall
{
    private const string Currency = "Gems";

    public event Action? ConnectSucceeded;
    public event Action<ProviderError>? ConnectFailed;
    public event Action<IOfferwallPlacement>? RequestSucceeded;
    public event Action<IOfferwallPlacement, ProviderError>? RequestFailed;
    public event Action<IOfferwallPlacement>? ContentReady;
    public event Action<IOfferwallPlacement>? ContentShown;
    public event Action<IOfferwallPlacement>? ContentDismissed;
    public event Action? VideoStarted;
    public event Action<ProviderError>? VideoFailed;
    public event Action? VideoCompleted;
    public event Action<string, int>? CurrencyAwarded;
    public event Action<string, int>? CurrencySpent;
    public event Action<string, int>? BalanceReceived;
    public event Action<string, int>? CurrencyEarned;
    public event Action<ProviderError>? AwardFailed;
    public event Action<ProviderError>? SpendFailed;
    public event Action<ProviderError>? BalanceFailed;

    // These offers pay currency and nothing else.
    public event Action<OfferwallActionRequest>? PurchaseRequested { add { } remove { } }
    public event Action<OfferwallActionRequest>? RewardRequested { add { } remove { } }

    /// <summary>On, the service cannot be reached.</summary>
    public bool IsUnavailable { get; set; }

    public bool IsConnected { get; private set; }
    public bool IsBelowConsentAge { get; private set; }
    public int Balance => Account.Balance;

    private static ProviderError Unreachable => new("The offerwall cannot be reached");

    /// <summary>
    /// Loaded on first use and then kept, so later reads see the changes made in memory.
    /// </summary>
    private OfferwallAccount Account => field ??= OfferwallAccount.Load();
    /// <summary>
    /// Turning IsUnavailable on cuts off a connected wall at once; turning it off again restores it
    /// without another Connect.
    /// </summary>
    private bool IsReachable => IsConnected && !IsUnavailable;

    public void SetBelowConsentAge(bool isBelow) => IsBelowConsentAge = isBelow;

    public void Connect(string key) => Run.Current.Post(() =>
    {
        // Decided when the posted callback runs, so a failed second Connect also ends an earlier
        // connection.
        IsConnected = !IsUnavailable;
        if (IsConnected)
            ConnectSucceeded?.Invoke();
        else
            ConnectFailed?.Invoke(Unreachable);
    });

    /// <summary>
    /// Also null between Connect and its posted answer, because IsConnected is set only there.
    /// </summary>
    public IOfferwallPlacement? CreatePlacement(string name) => IsReachable ? new Placement(this, name) : null;

    public void RequestBalance() => Run.Current.Post(() =>
    {
        if (!IsReachable)
        {
            BalanceFailed?.Invoke(Unreachable);
            return;
        }

        // A balance of 0 is reported here but raises no CurrencyEarned; a balance of 5 raises both
        // events with 5.
        BalanceReceived?.Invoke(Currency, Balance);
        if (Balance > 0)
            CurrencyEarned?.Invoke(Currency, Balance);
    });

    /// <summary>Takes effect at once, so that no later check, and no restart, finds the amount again.</summary>
    public void SpendCurrency(int amount)
    {
        // Keeps the balance from going below zero: with 5 gems, 0 and 6 are refused, while 5 is
        // accepted and leaves 0.
        if (amount <= 0 || amount > Balance)
        {
            Run.Current.Post(() => SpendFailed?.Invoke(new ProviderError($"{amount} cannot be spent")));
            return;
        }

        Account.Balance -= amount;
        Account.Save();
        // Balance is read when the callback runs, so two spends made before it both report the
        // final balance.
        Run.Current.Post(() => CurrencySpent?.Invoke(Currency, Balance));
    }

    /// <summary>Adds to the balance, as a completed offer does.</summary>
    public void Award(int amount)
    {
        Account.Balance += amount;
        // The event carries the new total, not the amount: 2 gems and an award of 3 report 5.
        if (Account.Save())
            Run.Current.Post(() => CurrencyAwarded?.Invoke(Currency, Balance));
        else
            Run.Current.Post(() => AwardFailed?.Invoke(new ProviderError("The balance could not be stored")));
    }

    private void Show(Placement placement)
    {
        // One sheet at a time: a second request ends here and raises neither ContentShown nor
        // ContentDismissed.
        if (Scene.Find<OfferwallSheet>() != null)
            return;
        OfferwallSheet.Show(Account.CompletedOffers, Take, () => ContentDismissed?.Invoke(placement));
        ContentShown?.Invoke(placement);
    }

    // The wall closes behind a completed offer, so that the player sees the reward straight away.
    private void Take(Offer offer, Action closeWall)
    {
        VideoStarted?.Invoke();
        // The last callback judges by the account, so the wall closes only if Complete has already
        // recorded the offer.
        HouseAdvert.Play(offer.Film, isRewarded: true, () => Complete(offer), () =>
        {
            if (Account.CompletedOffers.Contains(offer.Id))
                closeWall();
            else
                VideoFailed?.Invoke(new ProviderError("The video was closed early"));
        });
    }

    private void Complete(Offer offer)
    {
        // Add returns false for an id already recorded, so an offer pays once. The id goes in
        // before Award, whose single Save then stores both the offer and its gems.
        if (Account.CompletedOffers.Add(offer.Id))
            Award(offer.Gems);
        VideoCompleted?.Invoke();
    }

    /// <summary>
    /// Holds no state but its name; availability is asked of the wall each time, so an older
    /// placement follows later changes.
    /// </summary>
    private sealed class Placement(LocalOfferwall wall, string name) : IOfferwallPlacement
    {
        public string Name => name;
        public bool IsContentAvailable => wall.IsReachable;

        public void RequestContent() => Run.Current.Post(() =>
        {
            if (!IsContentAvailable)
            {
                wall.RequestFailed?.Invoke(this, Unreachable);
                return;
            }

            wall.ContentReady?.Invoke(this);
            wall.RequestSucceeded?.Invoke(this);
        });

        public void ShowContent() => Run.Current.Post(() => wall.Show(this));
    }
}
