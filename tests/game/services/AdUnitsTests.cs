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
        string[] live =
        [
            "test", "daily", "rush", "collector", "expedition", "wormhole", "enhance", "refresh",
            "store", "free-booster", "test", "test", "store", "test", "test", "test",
        ];

        Assert.All(Enum.GetValues<AdType>(), placement => Assert.Equal("test", Units.GetAdUnitId(placement, isLive: false)));
        Assert.Equal(live, Enum.GetValues<AdType>().Select(placement => Units.GetAdUnitId(placement, isLive: true)));
        Assert.Equal(("test", "test"), (Units.TestAdUnit, Units.PlatformAdUnits.TestAdUnit));
    }

    [Fact]
    public void A_badge_that_counts_down_fills_and_goes_while_a_press_stops_it_in_time()
    {
        using var game = TestGame.Returning([]);
        var fill = new Image();
        var badge = new SceneObject("Badge");
        var view = new SceneObject("Offer").Add(new ViewAdController { adContent = badge, adAvailabilityProgress = fill, AdAvailabilitySeconds = 4 });
        var pressed = 0;
        view.AdButtonPressed.Add(() => pressed++);

        view.StartAvailabilityCountdown();
        game.Wait(2);
        Assert.True(badge.IsActive);
        Assert.InRange(fill.FillAmount, 0.4f, 0.6f);
        game.Wait(2.5);
        Assert.Equal((false, 1f, false), (badge.IsActive, fill.FillAmount, view.IsCountingDown));

        view.StartAvailabilityCountdown();
        game.Wait(1);
        view.WatchAdPressed();
        game.Wait(5);
        Assert.Equal((true, false, 1), (badge.IsActive, view.IsCountingDown, pressed));
    }
}
