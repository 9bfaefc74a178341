/*
 * Checks which advert unit id a configuration returns for each placement, in test mode and in live
 * mode. One static configuration gives each Android field its own string, so a returned id shows
 * which field it was read from. The iOS collection holds a different test id, which would show up
 * if the wrong platform were read.
 */
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class AdUnitsTests
{
    private static readonly VtrAdUnitsConfiguration Units = new()
    {
        AndroidAdUnits = new VtrAdUnitsCollection
        {
            TestAdUnit = "test",
            StorePremiumPurchaseId = "store",
            DailyRewardBoostId = "daily",
            ExpeditionRushId = "rush",
            ResourceProductionBoostId = "collector",
            BuildingProductionBoostId = "expedition",
            WormHoleId = "wormhole",
            EnhanceQuestRewardId = "enhance",
            RefreshQuestId = "refresh",
            FreeBoosterId = "free-booster",
            FreeBuildingId = "free-building",
        },
        IOSAdUnits = new VtrAdUnitsCollection { TestAdUnit = "other" },
    };

    [Fact]
    public void Test_mode_plays_the_test_unit_everywhere_and_live_mode_the_unit_of_each_offer()
    {
        using var game = TestGame.Returning([]);
        // Listed in the order of Enum.GetValues, which sorts AdType by value, so a new or
        // renumbered placement shifts the entries. Placements expecting "test" here fall back to
        // the test unit even when live.
        string[] live =
        [
            "test", "daily", "rush", "collector", "expedition", "wormhole", "enhance", "refresh",
            "store", "free-booster", "test", "test", "store", "test", "test", "test",
        ];

        Assert.All(Enum.GetValues<AdType>(), placement => Assert.Equal("test", Units.GetAdUnitId(placement, isLive: false)));
        Assert.Equal(live, Enum.GetValues<AdType>().Select(placement => Units.GetAdUnitId(placement, isLive: true)));
        Assert.Equal(("test", "test"), (Units.TestAdUnit, Units.PlatformAdUnits.TestAdUnit));
    }
}
