/*
 * Listens to the effects a running game plays: EffectsHeard runs an action and returns the names
 * heard, which the tests match with spawning, opening, merging and launching. The last two tests
 * call the sound code directly, to check that playing draws nothing from SharedRandom and how the
 * pitch varies.
 */
using BC.Veltrani.Audio;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class GameSoundsTests
{
    [Fact]
    public void A_shell_sounds_as_it_lands_and_as_it_opens_and_a_critter_as_it_is_picked_up_and_merged()
    {
        using var game = TestGame.Returning(critters: [0]);

        HashSet<string> landing = [];
        // Taps until a critter sits in slot 1, gathering sounds on the way, because the landing
        // may come in any of the rounds.
        while (game.CritterIn(ring: 0, slot: 1) == null)
            landing.UnionWith(game.EffectsHeard(game.TapSpawner, frames: 2));
        Assert.Contains("spawn", landing);

        var shell = game.CritterIn(ring: 0, slot: 1)!;
        Assert.Contains("open", game.EffectsHeard(() => game.Tap(shell.GetSceneObject()!)));

        var (from, to) = (TestGame.PointOf(game.CritterIn(ring: 0, slot: 0)!.GetSceneObject()!), TestGame.PointOf(shell.GetSceneObject()!));
        var picked = game.EffectsHeard(() => game.Host.Press(from), frames: 1);
        // Moves in eighths of the way, so that the game sees a drag and not a jump from press to
        // release.
        for (var step = 1; step <= 8; step++)
            game.Host.Move(Vector2.Lerp(from, to, step / 8f));
        var dropped = game.EffectsHeard(() => game.Host.Release(to));
        Assert.Contains("pick-up", picked);
        Assert.Contains("merge", dropped);
    }

    [Fact]
    public void A_launch_pad_sounds_as_it_opens_and_its_rocket_as_it_sets_off()
    {
        using var game = TestGame.Returning(critters: [0, 1, 2]);
        game.OpenExpeditions();

        // Passes if both effects are among those heard; others may sound too.
        Assert.Superset(new HashSet<string> { "unlock", "rocket-launch" }, game.EffectsHeard(() => game.Tap("Unlock 0")));
    }

    [Fact]
    public void Playing_a_sound_takes_nothing_from_the_games_own_chance()
    {
        using var game = TestGame.Returning();
        SharedRandom.Reseed(5);
        var quiet = SharedRandom.Value;

        SharedRandom.Reseed(5);
        Sounds.Play("tap");
        Sounds.Play("spawner-tap");

        // Makes sure the effect really plays; a silent call would leave the chance untouched as
        // well.
        Assert.Contains(Scene.FindAll<AudioSource>(), static source => source.IsPlaying && source.Clip?.Name == "spawner-tap");
        Assert.Equal(quiet, SharedRandom.Value);
    }

    [Fact]
    public void An_effect_varies_its_pitch_in_six_steps_from_three_below_to_two_above()
    {
        using var game = TestGame.Returning();
        var data = new AudioData { _audioClips = [Sounds.Data("coin").Clip!], _pitchVariance = 0.1f, allowMultiplePlay = true, forceToPlay = true };
        List<AudioSource> sources = [];
        // Many plays, so that each of the six steps turns up: with a variance of 0.1 they run from
        // 1 - 3 × 0.1 = 0.7 to 1 + 2 × 0.1 = 1.2.
        for (var play = 0; play < 300; play++)
            AudioManager.Instance.PlaySound(data, source => sources.Add(source!));

        Assert.Equal(300, sources.Count);
        Assert.Equal([0.7f, 0.8f, 0.9f, 1f, 1.1f, 1.2f], sources.Select(static source => MathF.Round(source.Pitch, 4)).Distinct().Order());
    }
}
