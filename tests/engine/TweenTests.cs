/*
 * Runs tweens, sequences and paths on simulated time and checks values at moments that are easy to
 * work out by hand. Callbacks made by Say note a word when they run, and AssertHeard then checks
 * which ran, how often and in what order. Most tests use linear easing, so that the share of time
 * passed equals the share of the way covered.
 */
namespace Veltrani.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _subject;

    public TweenTests() => _subject = new("subject");

    /// <summary>
    /// An unset ease behaves as a quadratic ease out: 1 - 0.5² = 0.75. OutBack passes its goal on
    /// the way, hence a value above 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_have_their_usual_shapes(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Apply(ease, t), 0.001f);

    [Fact]
    public void No_ease_jumps_at_either_end() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // The times lie just inside the ends, because a curve that was special only at exactly 0
        // and 1 could still jump beside them.
        Assert.Equal(0, Easing.Apply(ease, 0.0001f), 0.01f);
        Assert.Equal(1, Easing.Apply(ease, 0.9999f), 0.01f);
    });

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_then_finds_and_completes_once_exactly_at_its_end()
    {
        _subject.TweenPosition(new Vector2(10, 0), 1).Eased(Ease.Linear).Delayed(1).OnComplete(Say("done"));
        Host.Wait(0.5);
        _subject.Position = new Vector2(6, 0);

        // At 1.5 seconds the tween is halfway from 6 to 10, which is 8. Had it taken its start
        // when it was created, it would be at 5.
        Host.Wait(1);
        AssertNear(new Vector2(8, 0), _subject.Position);
        Host.Wait(2);
        Assert.Equal(new Vector2(10, 0), _subject.Position);
        AssertHeard("done");
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void Loops_go_on_in_their_own_way(LoopKind kind, float inSecondLoop, float atEnd)
    {
        var value = 0f;
        Tween.Value(0, 10, 1, next => value = next).Eased(Ease.Linear).Looped(2, kind);

        // This is a quarter into the second loop: Restart gives 2.5, Yoyo comes back from 10 to
        // 7.5, and Incremental goes on from 10 to 12.5.
        Host.Wait(1.25);
        Assert.Equal(inSecondLoop, value, 0.01f);
        Host.Wait(1);
        Assert.Equal(atEnd, value);
    }

    /// <summary>
    /// One round lasts 1.25 seconds and three last 3.75, so a frame of 4 seconds has to play them
    /// all at once without skipping or reordering a callback.
    /// </summary>
    [Theory]
    [InlineData(HeadlessHost.FrameSeconds)]
    [InlineData(4)]
    public void A_looping_sequence_plays_every_step_in_order_however_long_the_frames(float frameSeconds)
    {
        new Sequence()
            .AppendCallback(Say("begin"))
            .Append(_subject.TweenPosition(Vector2.One, 0.5f).OnComplete(Say("moved")))
            .Append(_subject.TweenScale(3, 0.5f).OnComplete(Say("grown")))
            .AppendInterval(0.25f)
            .Looped(3)
            .OnComplete(Say("done"));

        Host.Wait(4, frameSeconds);

        AssertHeard("begin", "moved", "grown", "begin", "moved", "grown", "begin", "moved", "grown", "done");
        Assert.Equal((Vector2.One, new Vector2(3)), (_subject.Position, _subject.LocalScale));
    }

    [Fact]
    public void Tweens_of_a_killed_or_destroyed_target_stop_where_they_are_without_completing()
    {
        // The third subject is left alone, to show that stopping the other two does not touch its
        // tween.
        SceneObject[] subjects = [_subject, new("destroyed"), new("spared")];
        foreach (var subject in subjects)
            subject.TweenPosition(Vector2.UnitX, 1).Eased(Ease.Linear).OnComplete(Say(subject.Name));
        Host.Wait(0.5);

        _subject.KillTweens();
        subjects[1].Destroy();
        Host.Wait(1);

        AssertNear(Vector2.UnitX / 2, _subject.Position);
        AssertHeard("spared");
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_speed_and_reports_each_waypoint()
    {
        // Points come in threes, an end followed by two control points. The two stretches are 3
        // and 9 long, so half the time covers 6 of 12: the first stretch and 3 of the second, at
        // (3, 3).
        var path = _subject.TweenPath([new(3, 0), new(1, 0), new(2, 0), new(3, 9), new(3, 3), new(3, 6)], 1);
        path.Eased(Ease.Linear);
        path.WaypointReached += index => Heard.Add($"{index}");

        Host.Wait(0.5);
        AssertNear(new Vector2(3, 3), _subject.Position);
        // The start counts as waypoint 0, and the end of the first stretch as 1.
        AssertHeard("0", "1");
        Host.Wait(1);
        AssertNear(new Vector2(3, 9), _subject.Position);
        AssertHeard("2");
    }
}
