namespace BC.Veltrani.Rewards;

/// <summary>Marks an object as a reward; it has no behaviour.</summary>
public sealed class BaseReward : Component;

/// <summary>Marks the object that lists rewards for editing; it has no behaviour.</summary>
public sealed class RewardsListEditorWindow : Component;
