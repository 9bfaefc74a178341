using Veltrani.Tools;

namespace Veltrani.Tests.Play;

/// <summary>
/// Random taps, drags, back keys, typing, leavings, clock jumps and restarts, from an early, a middle and a finished
/// game: nothing throws, no balance goes wrong, no critter is lost or doubled, and the home screen can be reached.
/// </summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData("Early", 11)]
    [InlineData("Middle", 12)]
    [InlineData("Finished", 13)]
    public void Random_play_breaks_nothing(string start, int seed)
    {
        using var game = Monkey.Prepare(Enum.Parse<Monkey.Start>(start));
        var monkey = new Monkey(game, seed);
        monkey.Play(400);
        Assert.True(monkey.Restarts > 0 && monkey.Taps > 100, $"{monkey.Restarts} restarts and {monkey.Taps} taps");
    }
}
