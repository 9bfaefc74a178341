using BC.Veltrani.Rewards;

namespace BC.Veltrani.Quests;

public interface IQuestFactory
{
    IQuest? CreateQuest(QuestData data, RewardOld reward);
}

/// <summary>Makes no quest yet: quests are switched off, and which kind of quest some data stands for is still open.</summary>
public sealed class QuestFactory : IQuestFactory
{
    public IQuest? CreateQuest(QuestData data, RewardOld reward) => null;
}
