/*
 * Covers three ways of keeping time: keyed events in TimerEventsManager, countdowns in
 * TimersController and the total play time in GameChronometer. Listeners write into Heard, and
 * AssertHeard compares what has arrived since the previous check. Timers end during the host's
 * steps or waits, so a test sets up its listeners first and only then lets frames run.
 */
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Foundation;

public sealed class TimerTests : EngineTest
{
    [Fact]
    public void An_overdue_keyed_timer_ticks_once_and_finishes_despite_a_failing_listener()
    {
        new SceneObject("Timers").Add(new TimerEventsManager());
        TimerEventsManager.ScheduleEvent("trip", Time.UtcNow, 60, null, _ => throw new InvalidOperationException("lost"));
        // The same key is scheduled again with a start an hour back, so its length of 60 has
        // already run out. The listener from the first call still runs and throws. Its error is
        // logged, and "home" is heard all the same.
        TimerEventsManager.ScheduleEvent("trip", Time.UtcNow.AddHours(-1), 60, (_, _) => Heard.Add("tick"), _ => Heard.Add("home"));
        // With a length of 0 the finish listener stays silent, since the check below expects only
        // "tick" and "home".
        TimerEventsManager.ScheduleEvent("unwatched", Time.UtcNow, 0, null, _ => Heard.Add("unwatched"));
        Host.Wait(1);

        AssertHeard("tick", "home");
        Assert.Null(TimerEventsManager.GetTimeLeft("trip"));
        Assert.Contains(Host.Logged, entry => entry.Message == "Error: lost");
    }

    [Fact]
    public void A_cancelled_keyed_timer_tells_its_cancel_listener_and_never_finishes()
    {
        new SceneObject("Timers").Add(new TimerEventsManager());
        TimerEventsManager.ScheduleEvent("trip", Time.UtcNow.AddHours(-1), 60, (_, _) => { }, _ => Heard.Add("home"), _ => Heard.Add("called off"));
        // Cancelling comes before any frame has run. The timer is already overdue, so a frame in
        // between could finish it first.
        TimerEventsManager.CancelTimer("trip");
        Host.Wait(1);

        AssertHeard("called off");
        Assert.False(TimerEventsManager.ExistEvent("trip"));
    }

    [Fact]
    public void A_countdown_completes_on_the_wall_clock_and_its_handler_may_start_another()
    {
        var timers = new SceneObject("Timers").Add(new TimersController());
        timers.TimerCompleted += Heard.Add;
        // The handler adds "next" while "offer" is still being completed, so the controller has to
        // cope with its timers changing at that moment.
        timers.AddTimer("offer", 3600).Completed += () => timers.AddTimer("next", 10).Completed += Say("next completes");
        Host.Leave();
        // The hour passes while the game is left, with no frames in it. The 3600 seconds must
        // therefore be measured on the wall clock.
        Host.UtcNow += TimeSpan.FromHours(1);
        Host.Return();
        Host.Step();
        AssertHeard("offer");

        // Both calls take 10 seconds off a 10 second timer, yet its own Completed is heard only
        // once and before any frame. The controller's TimerCompleted follows with the next step.
        timers.ReduceDuration("next", 10);
        timers.FastForwardTime("next", 10);
        AssertHeard("next completes");
        Host.Step();
        AssertHeard("next");
    }

    /// <summary>
    /// Two seconds of play are added to what was stored: 10.5 gives 12.5. Text that is no number
    /// counts as zero, and so does 1e300, which is a valid double but far beyond what a TimeSpan
    /// can hold.
    /// </summary>
    [Theory]
    [InlineData("10.5", 12.5)]
    [InlineData("soon", 2)]
    [InlineData("1e300", 2)]
    public void Play_time_adds_up_across_a_restart(string stored, double expected)
    {
        StoredSettings.SetString("chronometer", stored);
        new SceneObject("Clock").Add(new GameChronometer());
        Host.Wait(2);
        Host.Quit();
        StartAgain();

        Assert.Equal(expected, new SceneObject("Clock").Add(new GameChronometer()).TimeSpan.TotalSeconds, tolerance: 0.05);
    }
}
