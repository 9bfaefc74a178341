using BC.Veltrani.Economy;
using BC.Veltrani.Rewards;

namespace BC.Veltrani.Quests;

/// <summary>What every quest shares: its counting up to the amount to complete, its day, and its reward.</summary>
public abstract class QuestBase(int id, int tier, string name, string description, double amountToComplete, GameAction actionType, RewardOld reward)
    : IQuest, IAmountObserver
{
    private double currentAmount;

    public int Id => id;
    public int Tier => tier;
    public string Name => name;
    public string Description => description;
    public double AmountToComplete => amountToComplete;
    public double CurrentAmount => currentAmount;
    public float Progress => amountToComplete > 0 ? (float)(currentAmount / amountToComplete) : 1;
    public bool IsCompleted => currentAmount >= amountToComplete;
    public bool IsRedeemed => Reward.IsRedeemed;
    public long AssignTime { get; private set; } = TimerEventsManager.CurrentTimeStamp;
    public RewardOld Reward { get; set; } = reward;
    public GameAction ActionType => actionType;
    public Action<double> Listener => UpdateProgress;

    public Action<IQuest>? OnRedeem { get; set; }
    public Action<float>? OnUpdateProgress { get; set; }
    public Action? OnComplete { get; set; }
    public Action<IQuest>? OnQuestExpired { get; set; }

    public abstract void UpdateProgress(double amount);

    /// <summary>
    /// A redeemed quest is done for its day and expires after it; an open one starts again from nothing once its
    /// day is over, and otherwise takes back the progress it had.
    /// </summary>
    public void SetData(long assignTimestamp, double amount)
    {
        var dayOver = TimerEventsManager.CurrentTimeStamp - assignTimestamp > QuestManager.DaySeconds;
        if (IsRedeemed && dayOver)
        {
            OnQuestExpired?.Invoke(this);
        }
        else if (IsRedeemed)
        {
            AssignTime = assignTimestamp;
            currentAmount = amountToComplete;
        }
        else if (dayOver)
        {
            AssignTime = TimerEventsManager.CurrentTimeStamp;
            currentAmount = 0;
        }
        else
        {
            AssignTime = assignTimestamp;
            currentAmount = 0;
            Advance(amount);
        }
    }

    public void Redeem()
    {
        Reward.Redeem();
        OnRedeem?.Invoke(this);
    }

    public void Expire() => OnQuestExpired?.Invoke(this);

    /// <summary>Counts the amount, never past the amount to complete, and tells how far the quest has come.</summary>
    protected void Advance(double amount)
    {
        var wasCompleted = IsCompleted;
        currentAmount = Math.Min(amountToComplete, currentAmount + amount);
        OnUpdateProgress?.Invoke(Progress);
        if (IsCompleted && !wasCompleted)
            OnComplete?.Invoke();
    }
}
