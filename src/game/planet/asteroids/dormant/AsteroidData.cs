using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Gameplay;

/// <summary>A kind of asteroid that sits in a slot of a planet.</summary>
public sealed class AsteroidData : SharedAsset
{
    /// <summary>Also the kind's position in its spawner's list.</summary>
    public int Id;

    public List<Sprite> Variations = [];
    public Template? Template;

    /// <summary><see cref="RewardType.NormalAsteroidHit"/> or <see cref="RewardType.PremiumAsteroidHit"/>.</summary>
    public RewardType Reward = RewardType.NormalAsteroidHit;

    /// <summary>Seconds from its explosion to its return.</summary>
    public int ReSpawnTime = 5;
}
