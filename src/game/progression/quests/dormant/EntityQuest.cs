using BC.Veltrani.Rewards;

namespace BC.Veltrani.Quests;

/// <summary>A quest that counts the times its action concerns one entity, such as a critter of a given level.</summary>
public sealed class EntityQuest(int id, int tier, string name, string description, double amountToComplete, GameAction actionType, RewardOld reward, int entityId)
    : QuestBase(id, tier, name, description, amountToComplete, actionType, reward)
{
    private readonly int entityId = entityId;

    public int EntityId => entityId;

    /// <summary>Counts one step when the amount names the entity.</summary>
    public override void UpdateProgress(double amount) => Advance((int)amount == entityId ? 1 : 0);
}
