/*
 * Numbers the reward kinds explicitly; 4 and 5 are unassigned.
 */
namespace Brindlecove.Veltrani.Types;

public enum RewardType
{
    SoftCurrency = 0,
    PremiumCurrency = 1,
    Collectable = 2,
    Skin = 3,
    NormalAsteroidHit = 6,
    PremiumAsteroidHit = 7,
    GalaxyUnlocked = 8,
}
