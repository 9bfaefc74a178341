using System.Globalization;
using BC.Veltrani.Rewards;

namespace BC.Veltrani.Quests;

public interface IQuestFactory
{
    IQuest? CreateQuest(QuestData data, RewardOld reward);
}

/// <summary>Makes the quest that a quest's data describes; quest ids are whole numbers.</summary>
public sealed class QuestFactory : IQuestFactory
{
    public IQuest? CreateQuest(QuestData data, RewardOld reward)
    {
        if (!int.TryParse(data.Id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Log.Error("The quest id \"" + data.Id + "\" is not a whole number");
            return null;
        }
        return new SystemQuest(id, data.Tier, data.Name, data.Description, data.TotalProgress, data.ActionType, reward);
    }
}
