using BC.Veltrani.Patterns;

namespace BC.Veltrani.Rewards;

/// <summary>Where the collectibles and the expedition return find the reward visualizer.</summary>
public sealed class ViewRewardVisualizerConnector : SystemConnector<ViewRewardVisualizer>;
