using BC.Veltrani.Rewards;

namespace BC.Veltrani.Quests;

/// <summary>A quest that counts amounts of an action, such as currency collected.</summary>
public sealed class SystemQuest(int id, int tier, string name, string description, double amountToComplete, GameAction actionType, RewardOld reward)
    : QuestBase(id, tier, name, description, amountToComplete, actionType, reward)
{
    public override void UpdateProgress(double amount) => Advance(amount);
}
