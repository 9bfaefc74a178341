namespace BC.Veltrani.Rewards;

public delegate void RewardControllerAssigned(RewardController controller);

/// <summary>Where the reward rolls publish themselves for the screens that show what was paid.</summary>
public sealed class RewardReferences : SharedAsset
{
    private RewardController? rewardController;
    private RewardControllerAssigned? rewardControllerAssigned;

    public RewardController? RewardController => rewardController;

    /// <summary>A new subscriber is told at once of a live controller.</summary>
    public event RewardControllerAssigned RewardControllerAssigned
    {
        add
        {
            rewardControllerAssigned += value;
            if (rewardController.IsLive())
                value(rewardController);
        }
        remove => rewardControllerAssigned -= value;
    }

    public void AssignRewardController(RewardController controller)
    {
        rewardController = controller;
        rewardControllerAssigned?.Invoke(controller);
    }
}
