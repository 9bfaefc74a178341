using BC.Veltrani.Rewards;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Quests;

/// <summary>
/// One galaxy's daily quests: game actions move them on, and a quest's free reward would be paid through the source
/// registered for the reward's type. A quest lasts one day.
/// </summary>
public sealed class QuestManager
{
    public const int DaySeconds = 86399;

    private readonly List<Quest> dailyQuests = [];
    private readonly QuestConfig questLibrary;
    private readonly Dictionary<RewardType, Action<double>?> redeemSources = [];
    private Action<string, double>? onUpdateQuest;

    /// <summary>Draws the day's quests from the first tier, each quest at most once.</summary>
    public QuestManager(QuestConfig library)
    {
        questLibrary = library;
        dailyQuests.AddRange(DrawQuests(questsLimit, except: []));
    }

    public int questsLimit => questLibrary.MaxConcurrentQuests;

    public IReadOnlyList<Quest> DailyQuests => dailyQuests;

    /// <summary>Raised with a quest's id and its new progress.</summary>
    public Action<string, double>? OnUpdateQuest
    {
        get => onUpdateQuest;
        set => onUpdateQuest = value;
    }

    public void AddRedeemSource(RewardType type, Action<double> source) =>
        redeemSources[type] = redeemSources.GetValueOrDefault(type) + source;

    public void UpdateQuests(double amount, GameAction action)
    {
        for (var i = 0; i < dailyQuests.Count; i++)
        {
            if (dailyQuests[i].Data.ActionType != action)
                continue;
            dailyQuests[i] = dailyQuests[i].Add(amount);
            onUpdateQuest?.Invoke(dailyQuests[i].Data.Id, dailyQuests[i].Progress);
        }
    }

    /// <summary>
    /// Whether someone pays the free reward of the quest's type. Nothing is paid here and the quest stays: what a
    /// redeemed quest pays, and when, is not decided while quests are switched off.
    /// </summary>
    public bool RedeemQuest(string questId)
    {
        if (dailyQuests.FindIndex(quest => quest.Data.Id == questId) is var index && index < 0)
        {
            Log.Error("There isn't a quest with the id \"" + questId + "\" in the daily quests");
            return false;
        }
        return dailyQuests[index].Data.FreeReward is { } reward && redeemSources.GetValueOrDefault(reward.TypeId) != null;
    }

    public QuestManagerSave Save() => new()
    {
        DailyQuests = [.. dailyQuests.Select(quest => new QuestSave { Id = quest.Data.Id, Progress = quest.Progress, CreationDate = quest.CreationDateTime })],
    };

    /// <summary>
    /// Takes back the quests of a record that are still of their day; the others, and ids the library no longer has,
    /// make room for new quests of the first tier.
    /// </summary>
    public void Load(QuestManagerSave save)
    {
        dailyQuests.Clear();
        foreach (var saved in save.DailyQuests)
        {
            var data = questLibrary.QuestLibrary.FirstOrDefault(quest => quest.Id == saved.Id);
            if (data == null || dailyQuests.Count >= questsLimit || (Time.UtcNow - saved.CreationDate).TotalSeconds > DaySeconds)
                continue;
            if (dailyQuests.Exists(quest => quest.Data == data))
                continue;
            dailyQuests.Add(new Quest(data, Math.Clamp(saved.Progress, 0, data.TotalProgress), saved.CreationDate));
        }
        dailyQuests.AddRange(DrawQuests(questsLimit - dailyQuests.Count, except: [.. dailyQuests.Select(quest => quest.Data)]));
    }

    private IEnumerable<Quest> DrawQuests(int count, HashSet<QuestData> except)
    {
        var choices = questLibrary.GetQuestsDataOfTier(1).FindAll(quest => !except.Contains(quest));
        for (var i = 0; i < count && choices.Count > 0; i++)
        {
            var picked = SharedRandom.Pick(choices);
            choices.Remove(picked);
            yield return new Quest(picked);
        }
    }
}
