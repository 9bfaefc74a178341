/*
 * Runs a spawner tap, a tween and the room with its collectibles for several seconds, then checks
 * that SharedRandom still gives the first value of its seed. A single draw by any of them would
 * shift it.
 */
using BC.Veltrani.Spanwers;
using BC.Veltrani.Tweens;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class LookChanceTests
{
    [Fact]
    public void Sparks_tween_jitter_and_drifting_room_things_take_nothing_from_the_games_own_chance()
    {
        using var game = TestGame.Returning([0, 1, 2], prepare: player =>
            player.WriteCollectibles(("rover-pup", 1), ("pet-cloud", 1), ("tiny-saucer", 1), ("galaxy-snail", 1)));
        // The spawner stands still, so that nothing that the game decides is drawn meanwhile.
        game.Find<BuildingSpawnerController>().StopBuildingProduction();
        SharedRandom.Reseed(5);
        var untouched = SharedRandom.Value;
        // Rewinds the sequence after the draw above, so the next value must again equal untouched.
        SharedRandom.Reseed(5);

        game.TapSpawner();
        new TweenSettings { tweenType = TweenType.Scale, endValue = Vector2.One, tweenDuration = 0.1f, tweenDuration2 = 0.3f, delay2 = 0.2f }
            .PerformTween(new SceneObject("Jittery"));
        game.Wait(0.5);
        game.OpenRoom();
        game.Wait(6);

        Assert.Equal(untouched, SharedRandom.Value);
    }
}
