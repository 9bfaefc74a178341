/*
 * Follows the black hole through its cycle: a random wait, ready, shown at one of its places,
 * gone, and then the next wait. The manager does not show itself when ready; the test calls
 * ShowBlackHole. Its three events are recorded, the appearances with their positions in a list of
 * their own.
 */
using BC.Veltrani.Gameplay;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class BlackHoleTests : EngineTest
{
    private static readonly Vector3[] Places = [new(1, 2, 0), new(-1, 3, 0)];

    private readonly BlackHoleManager _hole;
    private readonly List<Vector3> _appeared = [];

    public BlackHoleTests()
    {
        new SceneObject("Timers").Add(new TimerEventsManager());
        // The wait is 10 minutes give or take 2, so it ends between 8 and 12. The show time is in
        // seconds.
        _hole = new SceneObject("Black hole").Add(new BlackHoleManager { waitTime = 10, randomness = 2, showTime = 20, spawnPositions = [.. Places] });
        _hole.OnBlackHoleReady.Add(Say("ready"));
        _hole.OnBlackHoleAppear.Add(_appeared.Add);
        _hole.OnBlackHoleDissapear.Add(Say("gone"));
    }

    [Fact]
    public void It_is_ready_after_its_wait_shows_at_one_of_its_places_and_goes_after_its_show_time_to_come_again()
    {
        _hole.Initialize();
        // A second Initialize must not start a second wait, which would make "ready" come twice.
        _hole.Initialize();

        // 7.9 minutes is just under the shortest wait, and with the next 4.2 the total of 12.1 is
        // just over the longest.
        Minutes(7.9);
        AssertHeard();
        Minutes(4.2);
        AssertHeard("ready");

        _hole.ShowBlackHole();
        Assert.Contains(Assert.Single(_appeared), Places);
        // 18 seconds, still within the show time of 20. The next 6 bring it to 24, past the end.
        Minutes(0.3);
        AssertHeard();
        Minutes(0.1);
        AssertHeard("gone");

        Minutes(12.1);
        AssertHeard("ready");
    }

    [Fact]
    public void Once_activated_it_stays_until_its_matter_is_taken_and_then_one_more_comes()
    {
        _hole.Initialize();
        Minutes(12.1);
        AssertHeard("ready");
        _hole.ShowBlackHole();
        _hole.ActivateBlackHole(null);

        // Five minutes is far beyond the 20 seconds of show time, so activation must have stopped
        // the hole from leaving by itself.
        Minutes(5);
        AssertHeard();
        // Taking the matter ends the visit at once, without a frame, and starts the next wait.
        _hole.BlackHoleMatter();
        AssertHeard("gone");
        Minutes(12.1);
        AssertHeard("ready");
        Assert.Contains(Host.Logged, entry => entry is { Level: LogLevel.Error, Message: "Reward action for black hole, idk what it was" });
    }

    /// <summary>
    /// Frames of a whole second keep these long waits short to run. The margins in the tests are
    /// wide enough for that step.
    /// </summary>
    private void Minutes(double minutes) => Host.Wait(minutes * 60, frameSeconds: 1);
}
