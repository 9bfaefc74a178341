using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Rewards;

/// <summary>A reward as a list shows it; it can be taken once, plain or doubled.</summary>
public sealed class ViewRewardData
{
    public string rewardName = "";
    public RewardType rewardType;
    public double rewardQuantity;
    public Sprite? uiIcon;
    public bool isClaimed;

    public void Claim() => Take("Claiming");

    public void Double() => Take("Doubling");

    private void Take(string message)
    {
        if (isClaimed)
            return;
        isClaimed = true;
        Log.Info(message);
    }
}
