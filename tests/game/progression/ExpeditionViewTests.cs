using BC.Veltrani.Expeditions;
using Veltrani.Tools;

namespace Veltrani.Tests.Progression;

public sealed class ExpeditionViewTests
{
    [Theory]
    [InlineData(3903, "01:05:03", "01:05:03")]
    [InlineData(727, "12:07", "12:07")]
    [InlineData(61, "01:01", "01:01")]
    [InlineData(45, "45", "00:45")]
    [InlineData(9, "9", "00:09")]
    public void Countdowns_read_as_a_clock(int secondsLeft, string onTheCard, string onTheFlag)
    {
        Assert.Equal(onTheCard, ViewExpeditionCard.FormatRemainingTime(TimeSpan.FromSeconds(secondsLeft)));
        Assert.Equal(onTheFlag, ViewExpeditionNotificationFlag.FormatRemainingTime(TimeSpan.FromSeconds(secondsLeft)));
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
        heard.Clear();

        game.WaitForReturn(0);
        Assert.Equal(["badge", "one free"], heard);
        Assert.True(badge.IsShowing);
        game.Claim(0);
        game.Wait(1);
        Assert.False(badge.IsShowing);
    }
}
