namespace BC.Veltrani.Quests;

/// <summary>What a galaxy's record keeps of its daily quests.</summary>
public sealed class QuestManagerSave
{
    public List<QuestSave> DailyQuests { get; set; } = [];
}

public sealed class QuestSave
{
    public string Id { get; set; } = "";
    public double Progress { get; set; }
    public DateTime CreationDate { get; set; } = Time.UtcNow;
}
