/*
 * Turns a definition into an unredeemed reward, with the same tier and an amount of 1.
 */
namespace BC.Veltrani.Rewards;

public interface IRewardFactory
{
    RewardOld CreateReward(RewardData data);
}

public sealed class RewardFactory : IRewardFactory
{
    public const int Tier = 1;

    public RewardOld CreateReward(RewardData data) => new(data.Id, Tier, amount: 1, data.TypeId, isRedeemed: false);
}
