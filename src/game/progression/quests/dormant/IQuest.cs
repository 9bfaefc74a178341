using BC.Veltrani.Rewards;

namespace BC.Veltrani.Quests;

/// <summary>A quest as a screen shows it: what it asks, how far it has come, its reward and its day.</summary>
public interface IQuest
{
    int Id { get; }
    int Tier { get; }
    string Name { get; }
    string Description { get; }
    double AmountToComplete { get; }
    double CurrentAmount { get; }

    /// <summary>The current amount as a share of the amount to complete.</summary>
    float Progress { get; }

    bool IsCompleted { get; }
    bool IsRedeemed { get; }

    /// <summary>When the quest's day began, in whole seconds since 1970 (UTC).</summary>
    long AssignTime { get; }

    RewardOld Reward { get; set; }
    GameAction ActionType { get; }

    /// <summary>Moves the quest on by the amount it is given.</summary>
    Action<double> Listener { get; }

    Action<IQuest>? OnRedeem { get; set; }
    Action<float>? OnUpdateProgress { get; set; }
    Action? OnComplete { get; set; }
    Action<IQuest>? OnQuestExpired { get; set; }

    void UpdateProgress(double amount);

    /// <summary>Restores the quest from when its day began and how far it had come.</summary>
    void SetData(long assignTimestamp, double amount);

    void Redeem();
    void Expire();
}
