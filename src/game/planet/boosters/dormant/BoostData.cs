/*
 * Carries one boost's settings as fields that code inside the assembly can set and that outside
 * code reads through get-only properties. It computes and checks nothing, so a value comes out
 * exactly as it was put in.
 */
namespace BC.Veltrani.Boosters;

/// <summary>A boost of an older scheme, which only the economy's unused boost hook reads.</summary>
public sealed class BoostData : SharedAsset
{
    internal string boostId = "";
    internal int durationInSeconds;
    internal float value;
    internal BoostType type;
    internal PurchaseType allowedPurchaseType;
    internal string boostName = "";
    internal string boostDescription = "";
    internal double softCost;
    internal double premiumCost;

    public enum BoostType
    {
        percent = 0,
        increment = 1,
        substract = 2,
    }

    /// <summary>
    /// These numbers run on and are not bit flags: soft_premium is 3, while soft | premium gives 1.
    /// Compare whole values instead of testing bits.
    /// </summary>
    public enum PurchaseType
    {
        soft = 0,
        premium = 1,
        ad = 2,
        soft_premium = 3,
        sof_ad = 4,
        premium_ad = 5,
        soft_premium_ad = 6,
    }

    public string BoostId => boostId;
    public int DurationInSeconds => durationInSeconds;
    public float Value => value;
    public BoostType Type => type;
    public PurchaseType AllowedPurchaseType => allowedPurchaseType;
    public string BoostName => boostName;
    public string BoostDescription => boostDescription;
    public double SoftCost => softCost;
    public double PremiumCost => premiumCost;
}
