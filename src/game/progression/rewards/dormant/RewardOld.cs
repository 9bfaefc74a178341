/*
 * Keeps its listeners in a dictionary by key, and Redeem calls the one under OnRedeemKey with the
 * amount.
 */
using BC.Veltrani.Economy;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Rewards;

/// <summary>A reward that pays nothing itself: redeeming it tells its listener the amount.</summary>
public sealed class RewardOld(int id, int tier, double amount, RewardType type, bool isRedeemed) : IAmountObservable
{
    public const string OnRedeemKey = "OnRedeem";

    public int Id => id;
    public int Tier => tier;
    public double Amount => amount;
    public RewardType RewardType => type;
    public bool IsRedeemed { get; set; } = isRedeemed;
    public Dictionary<string, Action<double>?> Notifiers { get; set; } = new() { [OnRedeemKey] = null };

    public void Redeem()
    {
        // Set before the call, so the listener already sees the reward as redeemed. A missing key
        // or null handler is passed over.
        IsRedeemed = true;
        Notifiers.GetValueOrDefault(OnRedeemKey)?.Invoke(amount);
    }
}
