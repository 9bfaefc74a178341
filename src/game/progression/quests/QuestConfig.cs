using System.Globalization;

namespace BC.Veltrani.Quests;

/// <summary>The quests a galaxy can offer, by tier, and how many run at once.</summary>
public sealed class QuestConfig : SharedAsset
{
    internal List<QuestData> questLibrary = [];
    internal int maxConcurrentQuests = 3;

    public int MaxConcurrentQuests => maxConcurrentQuests;

    public IReadOnlyList<QuestData> QuestLibrary => questLibrary;

    public QuestData? GetQuestById(int id) => questLibrary.Find(quest => quest.Id == id.ToString(CultureInfo.InvariantCulture));

    public List<QuestData> GetQuestsDataOfTier(int tier) => questLibrary.FindAll(quest => quest.Tier == tier);

    /// <summary>Any quest of the tier, drawn afresh from the current time; none when the tier has no quest.</summary>
    public QuestData? GetRandomQuestByTier(int tier)
    {
        var quests = GetQuestsDataOfTier(tier);
        if (quests.Count == 0)
            return null;
        SharedRandom.Reseed(Time.UtcNow.GetHashCode());
        return quests[SharedRandom.Integer(0, quests.Count)];
    }
}
