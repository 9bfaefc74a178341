using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Rewards;

/// <summary>What the reveal shows of a reward that has been paid already.</summary>
/// <param name="Icon">The collectible's picture; none for currency.</param>
/// <param name="Description">The key of the collectible's text.</param>
public sealed record ExpeditionRewardReveal(RewardType Type, double Amount = 0, Sprite? Icon = null, string Description = "", bool IsNew = true);
