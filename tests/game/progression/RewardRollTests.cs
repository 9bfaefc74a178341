/*
 * Drives a RewardController through claims built by hand and checks both what it pays and the
 * chance it writes back to the slot. The constructor joins an economy and a collectibles
 * controller to one shared GalaxyState, then turns the three claim events into text in Heard, such
 * as "gems 10" or an item id. Each test makes a slot with a trip number and a chance, calls
 * CreateReward, and reads AdjustedRewardProbability from that same slot. xUnit builds a new
 * instance for each test, so balances and owned treasures do not carry over.
 */
using BC.Veltrani.Colletibles;
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Rewards;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Progression;

public sealed class RewardRollTests : EngineTest
{
    private readonly GalaxyState galaxy = new();
    private readonly EconomyController economy;
    private readonly CollectiblesController collectibles;
    private readonly RewardController rewards;

    public RewardRollTests()
    {
        // The content goes into the galaxy state before either controller receives that state, and
        // the reward controller comes last because its initializer takes both of them.
        galaxy.AssignGalaxyData(GalaxyContent.Load());
        economy = new SceneObject("Economy").Add(new EconomyController());
        economy.Initialize();
        economy.AddGalaxyState(galaxy);
        collectibles = new SceneObject("Collectibles").Add(new CollectiblesController());
        collectibles.Initialize();
        collectibles.AddGalaxyState(galaxy);
        rewards = new SceneObject("Rewards").Add(new RewardController
        {
            config = new RewardConfiguration(),
            colletbilesController = collectibles,
            economyController = economy,
        });
        rewards.Initialize();
        rewards.OnHardCurrencyRewardClaimed += amount => Heard.Add($"gems {amount}");
        rewards.OnSoftCurrencyRewardClaimed += amount => Heard.Add($"coins {amount}");
        rewards.OnCollectibleRewardClaimed += item => Heard.Add(item.Id);
    }

    private IReadOnlyList<CollectibleData> Catalogue => collectibles.CurrentConfig!.CollectiblesInfo;

    /// <summary>A slot whose claim is its <paramref name="trip"/>th.</summary>
    private static ExpeditionSlot Slot(int trip, float pity) => new("ExpeditionSlot_00", trip, pity);

    private void OwnAll()
    {
        foreach (var item in Catalogue)
            collectibles.AddCollectable(item.Id);
    }

    [Fact]
    public void The_first_trip_brings_ten_gems_and_the_second_the_first_treasure_which_resets_the_chance()
    {
        // Trip 1 enters with chance 0 and leaves with 10, having paid gems. Trip 2 enters with
        // that 10, brings the first catalogue item and drops the chance to 0.
        var slot = Slot(1, 0);
        rewards.CreateReward(slot);
        Assert.Equal(10, economy.CurrentPremiumCurrency);
        Assert.Equal(10, slot.AdjustedRewardProbability);

        var second = Slot(2, 10);
        rewards.CreateReward(second);
        AssertHeard("gems 10", Catalogue[0].Id);
        Assert.Equal(0, second.AdjustedRewardProbability);
        Assert.Equal(1, collectibles.GetCollectibleAmount(Catalogue[0].Id));
    }

    [Fact]
    public void With_every_treasure_owned_each_trip_pays_currency_and_the_chance_keeps_falling()
    {
        OwnAll();
        var second = Slot(2, 0);
        rewards.CreateReward(second);
        AssertHeard("gems 10");

        // Trip 3 enters with 30 and leaves with 40, trip 19 enters with 190 and leaves with 200.
        // Even a chance above 100 cannot bring a treasure here, because none is left to find.
        for (var trip = 3; trip < 20; trip++)
        {
            var slot = Slot(trip, trip * 10);
            Host.UtcNow += TimeSpan.FromMilliseconds(37);
            rewards.CreateReward(slot);
            Assert.Equal(trip * 10 + 10, slot.AdjustedRewardProbability);
        }

        // AssertHeard above emptied the list, so this sees only what the loop paid: 5 to 10 gems,
        // or coins amounting to 0 in this setup.
        Assert.All(Heard, paid => Assert.Matches(@"^(gems ([5-9]|10)|coins 0)$", paid));
        Assert.Equal(Catalogue.Count, collectibles.CollectiblesCount);
    }

    [Fact]
    public void Once_currency_has_come_often_enough_the_next_trip_brings_a_treasure_not_yet_owned()
    {
        collectibles.AddCollectable(Catalogue[0].Id);
        for (var trip = 0; trip < 5; trip++)
        {
            // Trips 3 to 7 lie past the two opening trips checked above, and a chance of 100 makes
            // each one bring a treasure.
            var slot = Slot(3 + trip, 100);
            Host.UtcNow += TimeSpan.FromMilliseconds(113);
            Host.Step();
            rewards.CreateReward(slot);
            Assert.Equal(0, slot.AdjustedRewardProbability);
        }

        Assert.Equal(5, Heard.Distinct().Count());
        Assert.DoesNotContain(Catalogue[0].Id, Heard);
        // One item owned beforehand plus five different finds makes 6.
        Assert.Equal(6, collectibles.CollectiblesCount);
    }

    [Fact]
    public void A_slot_that_has_carried_nothing_pays_nothing()
    {
        rewards.CreateReward(new ExpeditionSlot("ExpeditionSlot_00"));
        AssertHeard();
        Assert.Equal(0, economy.CurrentPremiumCurrency);
    }
}
