namespace BC.Veltrani.Quests;

/// <summary>A daily quest's progress towards its total, and when the day it belongs to began.</summary>
public readonly struct Quest
{
    private readonly QuestData data;
    private readonly double currentProgress;
    private readonly DateTime creationDateTime;

    public Quest(QuestData data)
        : this(data, 0, Time.UtcNow)
    {
    }

    public Quest(QuestData data, double progress, DateTime creation)
    {
        this.data = data;
        currentProgress = progress;
        creationDateTime = creation;
    }

    public QuestData Data => data;
    public double Progress => currentProgress;
    public DateTime CreationDateTime => creationDateTime;

    public bool IsCompleted => currentProgress >= data.TotalProgress;

    /// <summary>The same quest further on, never past its total.</summary>
    public Quest Add(double amount) => new(data, Math.Min(data.TotalProgress, currentProgress + amount), creationDateTime);
}
