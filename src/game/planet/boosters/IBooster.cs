namespace BC.Veltrani.Boosters;

/// <summary>The running part of a booster, made from its asset's template on first use and started again afterwards.</summary>
public interface IBooster
{
    event Action<BoosterData> BoosterCompleted;
    event Action<BoosterData> BoosterStarted;
    event Action<BoosterData> BoosterUpdated;

    /// <summary>Seconds of focused play since the run began.</summary>
    float ElapsedTime { get; }

    SceneObject SceneObject { get; }
    BoosterData? Booster { get; }
    bool IsRunning { get; }

    void Initialize(BoosterData booster);
}
