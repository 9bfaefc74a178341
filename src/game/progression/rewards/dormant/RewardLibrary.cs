using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Rewards;

/// <summary>Makes rewards from a list of definitions. A definition has no tier of its own, so all are of the factory's.</summary>
public sealed class RewardLibrary : Component
{
    internal RewardData[] rewardsData = [];

    private readonly IRewardFactory factory = new RewardFactory();

    public RewardOld? GetRewardById(int id)
    {
        if (Array.Find(rewardsData, data => data.Id == id) is { } found)
            return factory.CreateReward(found);
        Log.Info($"Reward with the id: {id} not found");
        return null;
    }

    public IReadOnlyList<RewardData> GetRewardsDataOfTier(int tier) => tier == RewardFactory.Tier ? rewardsData : [];

    /// <summary>The type of one of the tier's rewards, drawn at random.</summary>
    public RewardType? GetRewardType(int tier) => GetRandomRewardByTier(tier)?.RewardType;

    public RewardOld? GetRandomRewardByTier(int tier) =>
        GetRewardsDataOfTier(tier) is { Count: > 0 } choices ? factory.CreateReward(SharedRandom.Pick(choices)) : null;
}
