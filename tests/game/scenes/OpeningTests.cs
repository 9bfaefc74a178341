/*
 * Follows the opening story from a new player's first start to the game itself, and checks when it
 * plays again. Quitting and starting the same host stands for closing and reopening the game with
 * its stored settings kept. The story counts as heard once it is finished or skipped, not when it
 * has merely begun.
 */
using BC.Veltrani.Consent;
using BC.Veltrani.Dialogues;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Scenes;

public sealed class OpeningTests
{
    /// <summary>
    /// Gives -1 when no image carries the picture, which keeps a missing picture apart from one
    /// faded out to 0.
    /// </summary>
    private static float Shown(string picture) =>
        Scene.FindAll<Image>().Find(image => image.Sprite?.Name == picture)?.Alpha ?? -1;

    [Fact]
    public void A_new_player_hears_the_story_over_its_pictures_once_and_goes_on_to_the_game()
    {
        using var game = new TestGame().StartNew().AnswerConsent(30, skipsOpening: false);
        Assert.True(game.IsInOpening);
        game.Wait(2);
        Assert.Equal(1, Shown("story/opening-1"), 2);
        Assert.Equal(0, Shown("story/opening-3"), 2);
        Assert.False(StoredSettings.Has(IntroController.IntroCompletedKey));

        var dialogue = game.Find<ViewDialogueController>();
        var lines = new List<string>();
        // After the last line there is no current dialogue, and that is recorded as "end".
        dialogue.NextDialogueLoaded.Add(() => lines.Add(dialogue.CurrentDialogue?.AssetName ?? "end"));
        game.TapThroughDialogue(dialogue);
        Assert.Equal(["bare", "void", "grumble", "seed", "grow", "end"], lines);
        Assert.Equal(1, Shown("story/opening-3"), 2);
        Assert.Equal(0, Shown("story/opening-1"), 2);

        game.Wait(1);
        game.Host.Wait(3, frameSeconds: 0.05f);
        Assert.True(game.IsInGame);
        Assert.True(StoredSettings.Has(IntroController.IntroCompletedKey));

        game.Host.Quit();
        game.Host.Start(VeltraniGame.Definition);
        game.Host.Step();
        // Two frames are enough to reach the game only if the story is not played again.
        game.Host.Step();
        Assert.True(game.IsInGame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_quits_during_the_story_hears_it_again_and_one_who_skips_it_does_not(bool byBackKey)
    {
        using var game = new TestGame().StartNew().AnswerConsent(12, skipsOpening: false);
        game.Wait(3);
        // Quits before the story is over, so the next start must open on it again.
        game.Host.Quit();
        game.Host.Start(VeltraniGame.Definition);
        game.Wait(1.5);
        Assert.True(game.IsInOpening);

        if (byBackKey)
        {
            game.Wait(1);
            game.Back();
            game.Wait(1);
            game.Host.Wait(3, frameSeconds: 0.05f);
        }
        else
        {
            game.SkipOpening();
        }

        Assert.True(game.IsInGame);
        game.Host.Quit();
        game.Host.Start(VeltraniGame.Definition);
        game.Host.Step();
        game.Host.Step();
        Assert.True(game.IsInGame);
    }
}
