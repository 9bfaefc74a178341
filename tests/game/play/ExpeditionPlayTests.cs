/*
 * Plays expeditions through the screen: buying a pad, waiting or paying for the return, claiming,
 * and coming back after an absence or restart. Buying a pad sends its first trip and a claim pays
 * the reward and sends the next, so a pad that was just claimed reads "InProgress" again. Tests
 * read card states, balances and slots, and a few listen to controller events where the order
 * counts.
 */
using BC.Veltrani.Colletibles;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Rewards;
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Play;

public sealed class ExpeditionPlayTests
{
    private static int Owned(TestGame game) => game.Find<CollectiblesController>().CollectiblesCount;

    [Fact]
    public void A_pad_bought_and_claimed_three_times_brings_gems_then_the_first_treasure_then_a_roll()
    {
        using var game = TestGame.Returning(critters: [0, 1, 2]);
        game.OpenExpeditions();
        // The first pad is free, which lets the other tests open it without gems.
        Assert.Equal(["Free", "30", "60"], [game.PriceOn("Unlock 0"), game.PriceOn("Unlock 1"), game.PriceOn("Unlock 2")]);
        game.Tap("Unlock 0");
        Assert.Equal("InProgress", game.CardState(0));

        game.WaitForReturn(0);
        Assert.Equal("Completed", game.CardState(0));
        game.Claim(0);
        // The first claim brings 15 gems, a figure the tests below use to show that a reward was
        // paid exactly once.
        Assert.Equal(15, game.PremiumCurrency);

        game.WaitForReturn(0);
        game.Claim(0);
        // Owned, and looked at once more in the room that the treasure leads to.
        Assert.Equal(2, game.Find<CollectiblesController>().GetCollectibleAmount("moon-cheese"));

        game.WaitForReturn(0);
        // Balances are taken just before the claim, so that the rolled reward can be measured as a
        // difference.
        var (soft, hard) = (game.SoftCurrency, game.PremiumCurrency);
        game.Claim(0);
        // The roll decides the kind of reward, so one sign of payment is enough: the collectibles
        // count, 8 to 15 gems, or soft currency worth at least 600 s of production, far above what
        // trickles in during a claim.
        var paid = Owned(game) == 2 || game.PremiumCurrency - hard is >= 8 and <= 15 || game.SoftCurrency - soft >= game.Economy.CurrentProductionPerSecond * 600;
        Assert.True(paid, "The third claim paid nothing");
        // The count includes the trip now under way: one sent by the purchase and one by each of
        // three claims.
        Assert.Equal(4, game.Slots[0].ExpeditionCount);
        Assert.Equal("InProgress", game.CardState(0));
    }

    [Fact]
    public void An_expedition_that_returns_while_the_game_is_closed_is_claimed_once_after_the_restart()
    {
        using var game = TestGame.Returning();
        // Exactly the price of pad 1, so the balance falls to 0 and the 15 gems seen later can
        // come from the claim alone.
        game.Economy.DepositPremiumCurrency(30);
        game.OpenExpeditions();
        game.Tap("Unlock 1");
        Assert.Equal(0, game.PremiumCurrency);
        game.Host.Quit();
        // The clock moves while the game is closed, so the trip has to be completed from its saved
        // times at the next start.
        game.AdvanceClock(TimeSpan.FromMinutes(5));

        game.Start();
        game.OpenExpeditions();
        Assert.Equal("Completed", game.CardState(1));
        Assert.True(game.Find<ViewExpeditionNotification>().IsShowing);
        game.Claim(1);
        Assert.Equal(15, game.PremiumCurrency);

        // The restart reads the claim back from disk: a trip still saved as completed could be
        // claimed and paid again.
        game.Restart();
        game.OpenExpeditions();
        Assert.Equal("InProgress", game.CardState(1));
        Assert.Equal(15, game.PremiumCurrency);
        Assert.Equal(2, game.Slots[1].ExpeditionCount);
    }

    [Fact]
    public void Leaving_and_returning_neither_doubles_a_countdown_nor_pays_twice()
    {
        using var game = TestGame.Returning();
        game.OpenExpeditions();
        game.Tap("Unlock 0");
        game.Tap("Close");
        var completions = 0;
        game.Expeditions.ExpeditionCompleted += _ => completions++;
        // Each return could start another countdown for the same trip; a single text with a colon
        // shows that one is running.
        for (var time = 0; time < 3; time++)
            game.StayAway(TimeSpan.FromSeconds(2));
        Assert.Single(game.Texts(), text => text.Contains(':', StringComparison.Ordinal));

        // A minute away outlasts the trip. The further absence and the wait give a second
        // completion the chance to show itself, and the count must stay at 1.
        game.StayAway(TimeSpan.FromMinutes(1));
        game.StayAway(TimeSpan.FromSeconds(1));
        game.Wait(1);
        Assert.Equal(1, completions);
        Assert.False(game.Shows("Flag 0"));

        game.OpenExpeditions();
        game.Claim(0);
        game.StayAway(TimeSpan.FromSeconds(1));
        Assert.Equal(15, game.PremiumCurrency);
        // The number in the id counts a pad's trips from 0, so this is the one sent by the claim,
        // unchanged by the last absence.
        Assert.Equal("Expedition_1_Slot_ExpeditionSlot_00", game.Slots[0].CurrentExpedition?.Id);
        Assert.Single(game.Expeditions.ActiveExpeditions, slot => slot.CurrentExpedition != null);
    }

    [Fact]
    public void A_rush_with_gems_or_a_video_brings_the_rocket_home_at_once()
    {
        using var game = TestGame.Returning();
        // Pad 1 costs 30 and the rush 1, which leaves exactly 0.
        game.Economy.DepositPremiumCurrency(31);
        game.OpenExpeditions();
        game.Tap("Unlock 0");
        game.Tap("Unlock 1");
        game.Tap("Rush 0");
        Assert.Equal("Completed", game.CardState(0));
        Assert.Equal(0, game.PremiumCurrency);

        game.Claim(0);
        game.Wait(2);
        game.Tap("Watch 0");
        // Waits just past the length of the advert before tapping the button that ends it.
        game.Wait(HouseAdvert.Seconds + 0.5);
        game.Tap("FinishAdvert");
        game.Wait(1);
        Assert.Equal("Completed", game.CardState(0));
        Assert.Equal("InProgress", game.CardState(1));
        Assert.Equal(15, game.PremiumCurrency);
        // The second trip must already be in the file while the game is still running, not just
        // after it quits.
        Assert.Contains("Expedition_1_Slot_ExpeditionSlot_00", File.ReadAllText(game.PathOf("ExpeditionsSave.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_claim_pays_before_the_pad_is_released_and_a_trip_still_out_cannot_be_claimed()
    {
        using var game = TestGame.Returning();
        game.OpenExpeditions();
        game.Tap("Unlock 0");
        var heard = new List<string>();
        game.Find<RewardController>().OnHardCurrencyRewardClaimed += amount => heard.Add($"paid {amount}");
        game.Expeditions.ExpeditionReleased += _ => heard.Add("released");
        game.Expeditions.ExpeditionAttached += slot => heard.Add("sent " + slot.CurrentExpedition!.Id);
        // Subscribed after the data was loaded, this handler is called at once, which is why
        // "loaded" comes first in the expected list.
        game.Expeditions.ExpeditionDataLoaded += () => heard.Add("loaded");
        var id = game.Slots[0].CurrentExpedition!.Id;

        // The trip is still out, so this claim must leave no trace in the list.
        game.Expeditions.ClaimExpedition(id);
        game.WaitForReturn(0);
        game.Expeditions.ClaimExpedition(id);
        // The id was used up by the line before, as the pad now carries the next trip, so a
        // repeated claim pays nothing.
        game.Expeditions.ClaimExpedition(id);

        // Payment comes before the release and the release before the next trip; a listener to
        // ExpeditionReleased can count on the reward being paid.
        Assert.Equal(["loaded", "paid 15", "released", "sent Expedition_1_Slot_ExpeditionSlot_00"], heard);
    }

    [Fact]
    public void A_record_that_contradicts_itself_never_stops_the_start()
    {
        using var game = TestGame.Returning();
        game.Host.Quit();
        // The trip of pad 0 began a minute ago and lasts 150,000,000 ticks, or 15 s, so it is
        // complete at the start.
        var start = game.Host.UtcNow.AddMinutes(-1).Ticks;
        game.WriteFile("ExpeditionsSave.json", new
        {
            main = new
            {
                CurrentExpeditions = new object[]
                {
                    new { Id = "Expedition_0_Slot_ExpeditionSlot_00", ExpeditionNumber = 0, StartTimeTicks = start, DurationTicks = 150_000_000L, Status = 0 },
                    new { Id = "Expedition_0_Slot_ExpeditionSlot_01", ExpeditionNumber = 0, StartTimeTicks = -9L, DurationTicks = 1L, Status = 1 },
                },
                Slots = new object[]
                {
                    new { Id = "ExpeditionSlot_00", ExpeditionCount = 1, IsUnlocked = true, AdjustedRewardProbability = 0f },
                    new { Id = "ExpeditionSlot_00", ExpeditionCount = 7, IsUnlocked = true, AdjustedRewardProbability = 0f },
                    new { Id = "ExpeditionSlot_01", ExpeditionCount = 1, IsUnlocked = true, AdjustedRewardProbability = 0f },
                },
                Relationships = new object[]
                {
                    new { ExpeditionId = "Expedition_0_Slot_ExpeditionSlot_00", SlotId = "ExpeditionSlot_00" },
                    new { ExpeditionId = "Expedition_0_Slot_ExpeditionSlot_00", SlotId = "ExpeditionSlot_01" },
                    new { ExpeditionId = "Expedition_0_Slot_ExpeditionSlot_01", SlotId = "ExpeditionSlot_02" },
                },
            },
        });

        game.Start();
        game.OpenExpeditions();

        // Pad 0 keeps its finished trip, and pad 1 stays unlocked but has none, so it must be sent
        // by hand. Pad 2 remains locked although a relationship names it.
        Assert.Equal("Completed Available Locked", game.CardStates());
        game.Claim(0);
        game.Tap("Send 1");
        Assert.Equal(15, game.PremiumCurrency);
        Assert.Equal("InProgress InProgress Locked", game.CardStates());
    }
}
