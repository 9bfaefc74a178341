using BC.Veltrani.Rewards;

namespace BC.Veltrani.Quests;

/// <summary>One quest: the action it counts, how much of it completes the quest, and what it pays.</summary>
public sealed class QuestData : SharedAsset
{
    internal string id = "";
    internal int tier;
    internal string name = "";
    internal string description = "";
    internal double totalProgress;
    internal GameAction actionType;
    internal Sprite? icon;
    internal RewardData? freeReward;
    internal RewardData? premiumReward;

    public string Id => id;
    public int Tier => tier;
    public string Name => name;
    public string Description => description;
    public double TotalProgress => totalProgress;
    public GameAction ActionType => actionType;
    public Sprite? Icon => icon;
    public RewardData? FreeReward => freeReward;
    public RewardData? PremiumReward => premiumReward;
}
