/*
 * Checks what the game is told when the player leaves, returns, sleeps the device or quits. The
 * host plays the system, and a Witness on a touchable canvas writes each callback to Heard with
 * the whole minutes that the game's clock shows. The constructor steps once, so the Witness is
 * running before a test begins.
 */
namespace Veltrani.Tests.Engine;

public sealed class LeavingTests : EngineTest
{
    private readonly Witness _witness;

    public LeavingTests()
    {
        _witness = Canvas.Create("canvas", 0).With(new TouchArea()).Add(new Witness(Heard, Host.UtcNow));
        Host.Step();
    }

    [Fact]
    public void Leaving_and_returning_alternate_and_nothing_happens_between_them()
    {
        Host.Return();
        Host.Leave();
        Host.Leave();
        AssertHeard("paused at 0", "unfocused");

        // While away, neither posted work, taps nor passing time reach the game, and its clock
        // stands still at minute 0.
        Host.Run.Post(Say("queued"));
        Host.Tap(View.Size / 2);
        Host.Wait(600, frameSeconds: 1);
        AssertHeard();
        Assert.Equal(0, _witness.Minute);

        Host.Return();
        Host.Return();
        Host.Step();
        // The ten minutes show on the clock at the return and the posted work runs in the next
        // step, but the tap is lost.
        AssertHeard("resumed at 10", "focused", "queued");
        // The two frames are the constructor's step and the one above; time spent away does not
        // count.
        Assert.Equal(2 * HeadlessHost.FrameSeconds, Time.SinceStart, 1e-6);
    }

    /// <summary>
    /// A gap of 4.9 seconds between frames passes as a slow frame, while one of 3600 is reported as
    /// leaving and returning. That frame gets a delta of 0, so the game does not leap an hour
    /// ahead.
    /// </summary>
    [Fact]
    public void A_closed_lid_is_leaving_at_the_earlier_time_and_returning_at_the_later()
    {
        Host.Step(4.9f);
        AssertHeard();

        Host.Step(3600);
        AssertHeard("paused at 0", "unfocused", "resumed at 60", "focused");
        Assert.Equal(0, Time.Delta);
    }

    /// <summary>
    /// The clock moves on an hour without a step in between, yet the quit is reported at minute 0,
    /// when the game last ran. The second Quit must add nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_while_away_or_straight_after_a_sleep_happens_at_the_moment_of_leaving(bool left)
    {
        if (left)
            Host.Leave();
        Heard.Clear();
        Host.UtcNow += TimeSpan.FromHours(1);

        Host.Quit();
        Host.Quit();

        AssertHeard("quit at 0");
    }

    [Fact]
    public void A_slow_start_is_not_taken_for_a_sleep()
    {
        StartAgain();
        AddProbe("probe");

        Host.Step(10);

        AssertHeard("probe created", "probe enabled", "probe started");
    }

    [Fact]
    public void Leaving_ends_a_drag_before_the_game_is_told_and_without_a_click()
    {
        Host.Press(View.Size / 2);
        Host.Move(View.Size / 3);

        Host.Leave();
        Host.Return();
        Host.Release(View.Size / 3);

        // The drag ends before the pause is told, so a game that saves on pausing sees it
        // finished. The later release belongs to no press and gives no click.
        AssertHeard("drag ended", "paused at 0", "unfocused", "resumed at 0", "focused");
    }

    [Fact]
    public void The_picture_that_stands_while_away_is_sharp_at_any_window_size()
    {
        _witness.SceneObject.AddChild("icon").Sized(400, 400).Add(new Image { Sprite = Sprite.Load("story/app-icon") });
        Host.Step();
        for (var paint = 0; paint < 10; paint++)
            Host.Picture().Dispose();

        Host.Leave();
        // Taken at another size than the ten paints before it, with no frames in which to settle;
        // it must match the picture that settles after the return.
        using var paused = Host.Picture(135, 240);
        Host.Return();
        for (var paint = 0; paint < 10; paint++)
            Host.Picture(135, 240).Dispose();
        using var settled = Host.Picture(135, 240);

        Assert.Equal(settled.Bytes, paused.Bytes);
    }

    private sealed class Witness(List<string> heard, DateTime start) : Component, IPressHandler, IDragHandler
    {
        /// <summary>
        /// Read from the game's clock, not the host's, so the notes show which time the game sees
        /// during a callback.
        /// </summary>
        public int Minute => (int)(Time.UtcNow - start).TotalMinutes;

        public void OnClick(PointerEvent pointer) => heard.Add("clicked");
        public void OnEndDrag(PointerEvent pointer) => heard.Add("drag ended");

        protected internal override void OnApplicationPause(bool paused) => heard.Add($"{(paused ? "paused" : "resumed")} at {Minute}");
        protected internal override void OnApplicationFocus(bool focused) => heard.Add(focused ? "focused" : "unfocused");
        protected internal override void OnApplicationQuit() => heard.Add($"quit at {Minute}");
    }
}
