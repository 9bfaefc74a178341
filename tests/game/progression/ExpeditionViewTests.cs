/*
 * Plays expeditions in a whole running game and checks what the player is shown: countdown texts,
 * the notification badge, the flags over the pads and the rocket's way home. Each scene test
 * starts its own TestGame, taps controls by name and lets game time pass, then reads the events
 * heard or the objects visible. The waits are part of each case, since fades, trips and return
 * animations need them to move on.
 */
using BC.Veltrani.Expeditions;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Progression;

public sealed class ExpeditionViewTests
{
    [Theory]
    [InlineData(3903, "01:05:03", "01:05:03")]
    [InlineData(727, "12:07", "12:07")]
    [InlineData(61, "01:01", "01:01")]
    [InlineData(60, "01:00", "01:00")]
    [InlineData(45, "45", "00:45")]
    [InlineData(9, "9", "00:09")]
    public void Countdowns_read_as_a_clock(int secondsLeft, string onTheCard, string onTheFlag)
    {
        // The card counts down as the booster's card does, the flag as the booster's flag does.
        var left = TimeSpan.FromSeconds(secondsLeft);
        // Both forms show hours only when there are some, as 3903 seconds give 01:05:03. Below a
        // minute they part: 45 seconds read "45" on the card and "00:45" on the flag.
        Assert.Equal((onTheCard, onTheFlag), (left.TimeSpanToStringNumbers(), left.TimeSpanToStringShortClock()));
    }

    [Fact]
    public void The_badge_and_the_scene_hear_whether_a_pad_waits_to_be_opened()
    {
        using var game = TestGame.Returning();
        var listener = game.Find<ExpeditionNotificationListener>();
        var badge = game.Find<ViewExpeditionNotification>();
        var heard = new List<string>();
        listener.NotificationDisabled.Add(() => heard.Add("quiet"));
        listener.NotificationActivated.Add(() => heard.Add("badge"));
        listener.NoneExpeditionUnlocked.Add(() => heard.Add("none open"));
        listener.AllExpeditionsOccupied.Add(() => heard.Add("all out"));
        listener.OneExpeditionAvailable.Add(() => heard.Add("one free"));
        Assert.False(badge.IsShowing);

        game.OpenExpeditions();
        game.Tap("Unlock 0");
        // The unlock is told before the first trip leaves, while the pad is still free.
        Assert.Equal(["quiet", "one free", "quiet", "all out"], heard);
        // Cleared so that the next check hears only what the return itself sets off.
        heard.Clear();

        game.WaitForReturn(0);
        Assert.Equal(["badge", "one free"], heard);
        Assert.True(badge.IsShowing);
        game.Claim(0);
        game.Wait(1);
        Assert.False(badge.IsShowing);
    }

    [Fact]
    public void A_rush_and_a_quick_claim_leave_the_flag_counting_the_next_trip_down()
    {
        using var game = TestGame.Returning();
        game.Economy.DepositPremiumCurrency(5);
        game.OpenExpeditions();
        game.Tap("Unlock 0");
        Assert.True(game.Shows("Flag 0"));

        // Two taps in quick succession, before the returned trip's flag has finished fading away.
        TapAtOnce(game, "Rush 0");
        TapAtOnce(game, "Claim 0");
        game.Wait(3);
        game.Tap("ExpeditionRewardCollect");
        game.Tap("Close");

        // Number 1 in the id proves the claim sent a second trip, the first being number 0.
        Assert.Equal("Expedition_1_Slot_ExpeditionSlot_00", game.Slots[0].CurrentExpedition?.Id);
        Assert.True(game.Shows("Flag 0"));
    }

    [Fact]
    public void The_return_screens_test_plays_the_rockets_way_home_with_nothing_to_reveal()
    {
        using var game = TestGame.Returning();
        var returning = game.Find<ViewExpeditionReturning>();
        new SceneObject("Test reward").Add(new TestShowReward { viewExpeditionReturning = returning, _seconds = 1 });
        // With a delay of one second, nothing plays at 0.8 seconds, the animation runs at 1.3 and
        // is over by 4.3.
        game.Wait(0.8);
        Assert.False(returning.IsPlaying);

        game.Wait(0.5);
        Assert.True(returning.IsPlaying);
        game.Wait(3);
        Assert.False(returning.IsPlaying);
        Assert.False(game.Shows(ReturnRecipe.ReturnScreenName));
        Assert.False(game.Shows("ExpeditionRewardCollect"));
    }

    /// <summary>
    /// Finds the one active control of that name and then passes only a tenth of a second, so a
    /// second tap can land during a fade. Single throws when no active control, or more than one,
    /// has the name.
    /// </summary>
    private static void TapAtOnce(TestGame game, string control)
    {
        var target = Scene.FindAll<Control>().Single(found => found.Name == control && found.SceneObject.IsActiveInHierarchy).SceneObject;
        game.Host.Tap(TestGame.PointOf(target));
        game.Wait(0.1);
    }
}
