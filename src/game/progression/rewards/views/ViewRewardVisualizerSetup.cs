namespace BC.Veltrani.Rewards;

/// <summary>What the reward visualizer shows of one reward, which has been paid already.</summary>
/// <param name="currency">The amount, for a currency reward.</param>
/// <param name="collectible">The collectible's picture; none for currency.</param>
/// <param name="Description">The key of the collectible's line.</param>
/// <param name="Title">The key of a heading in place of the screen's own, such as the collectible's name.</param>
public sealed record ViewRewardVisualizerSetup(
    double currency,
    Sprite? collectible,
    ViewRewardVisualizer.ViewRewardType rewardType,
    bool isNew = true,
    string Description = "",
    string Title = "");
