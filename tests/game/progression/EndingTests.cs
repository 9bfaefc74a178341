/*
 * Plays the end of the game: a merge in the void starts a flight, then come the void's dialogue,
 * the credits and a splash, after which normal play and the home music must return. Tests of the
 * whole ending call MergeInTheVoid, wait EatingSeconds and then call AnswerEndingDialogue, in that
 * order, since the dialogue must be open before it can be answered. Others open the credits screen
 * on its own. PlayTo stops at a named moment, so that quitting and leaving can be tried there.
 */
using BC.Veltrani.Dialogues;
using BC.Veltrani.Economy;
using BC.Veltrani.Ending;
using Brindlecove.Framework.UI;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Progression;

public sealed class EndingTests
{
    private const string HomeMusic = "music-home";

    /// <summary>
    /// Follows the first star from the blocked touches to normal play, then restarts to see that
    /// the void keeps its new look, the dialogue stays away and the gems are not paid again.
    /// </summary>
    [Fact]
    public void The_last_star_plays_the_whole_ending_by_taps_and_the_game_plays_on()
    {
        using var game = TestGame.Returning([28, 28]);
        var look = game.Planet(4).SceneObject.Require<EndingPlanetState>();
        Assert.False(VoidButtonSmiles());
        var hard = game.PremiumCurrency;
        var story = new List<string>();
        // Handlers go on the loaded sequence asset itself, which works because the game raises its
        // events on the same object.
        var sequence = Resources.Load<NarrativeSequenceConnector>(EndingRecipe.SequencePath)!;
        sequence.SequenceStarted += id => story.Add("started " + id);
        sequence.SequenceCompleted += id => story.Add("completed " + id);

        game.MergeInTheVoid();
        Assert.False(game.TakesTouches());
        game.Wait(TestGame.EatingSeconds);
        Assert.Null(TestGame.Music);
        // The gems are in before the dialogue is answered, so their payment does not depend on
        // watching the rest.
        Assert.Equal(hard + 2, game.PremiumCurrency);
        Assert.True(look.endingPlanet.IsActive && !look.normalPlanet.IsActive && VoidButtonSmiles());
        Assert.Equal(0, game.Galaxy.CurrentPlanetIndex);

        game.AnswerEndingDialogue(answer: 2);
        Assert.Equal(["started ending", "completed ending"], story);
        Assert.Equal("music-credits", TestGame.Music);
        Assert.True(game.Shows(EndingRecipe.CreditsScreenName));
        game.Tap("Skip credits");
        game.WaitUntil(() => game.Shows("Splash"), 60);
        game.Wait(5);

        Assert.False(game.Shows(EndingRecipe.CreditsScreenName) || game.Shows("Splash"));
        Assert.Equal(HomeMusic, TestGame.Music);
        Assert.True(game.TakesTouches());
        game.Restart();
        Assert.True(game.Planet(4).SceneObject.Require<EndingPlanetState>().endingPlanet.IsActive && VoidButtonSmiles());
        Assert.False(game.Shows(EndingRecipe.DialogueScreenName));
        Assert.Equal(hard + 2, game.PremiumCurrency);
    }

    [Fact]
    public void Every_later_star_pays_two_gems_and_makes_the_void_bounce_without_stopping_play()
    {
        using var game = TestGame.Returning([28, 28, 28, 28]);
        game.MergeInTheVoid();
        game.Wait(TestGame.EatingSeconds);
        game.AnswerEndingDialogue();
        game.Tap("Skip credits");
        game.WaitUntil(() => !game.Shows(EndingRecipe.CreditsScreenName), 60);
        game.Wait(5);
        // Read after the first ending, so its two gems are not counted with the later star's.
        var hard = game.PremiumCurrency;
        var faces = game.Planet(4).SceneObject.Require<EndingPlanetState>();

        game.MergeInTheVoid(2, 3);
        game.WaitUntil(() => faces.bounceFace.IsActive, EndingRecipe.FlightSeconds);
        Assert.Equal(HomeMusic, TestGame.Music);
        Assert.True(game.TakesTouches());
        Assert.Equal((hard + 2, 2), (game.PremiumCurrency, game.Galaxy.GalaxyState.LastBuildingsCount));
        Assert.False(faces.bounceFace.IsActive || game.Shows(EndingRecipe.DialogueScreenName));
    }

    /// <summary>The moments of the ending: the flight, the light, the dialogue, the credits, their fade and the splash.</summary>
    [Theory]
    [InlineData("flight")]
    [InlineData("light")]
    [InlineData("dialogue")]
    [InlineData("credits")]
    [InlineData("fade")]
    [InlineData("splash")]
    public void Quitting_or_leaving_at_any_moment_of_the_ending_leaves_a_game_that_plays_with_music(string moment)
    {
        // Each moment is tried with both ways out, quitting first, and each gets a fresh game,
        // since the ending is played only for the first star.
        foreach (var quits in new[] { true, false })
        {
            using var game = TestGame.Returning([28, 28]);
            var hard = game.PremiumCurrency;
            game.MergeInTheVoid();
            PlayTo(game, moment);

            if (quits)
            {
                // After a restart in the fade or the splash the ending counts as watched, so those
                // two cases have nothing more to play.
                game.Restart();
                // An ending left before the credits reached their end plays on from the void's words.
                if (moment is "flight" or "light" or "dialogue" or "credits")
                    WatchTheRestOfTheEnding(game);
            }
            else
            {
                game.StayAway(TimeSpan.FromMinutes(5));
                game.Wait(TestGame.EatingSeconds);
                // What is still open depends on the moment of leaving, so the dialogue and the
                // credits are dealt with only if they show. The wait above gives a flight or a
                // light time to reach the dialogue.
                if (game.Shows(EndingRecipe.DialogueScreenName))
                    game.AnswerEndingDialogue();
                if (game.Shows(EndingRecipe.CreditsScreenName))
                    game.Tap("Skip credits");
                game.WaitUntil(() => !game.Shows(EndingRecipe.CreditsScreenName) && !game.Shows("Splash"), 60);
                // What the time away opened, such as the offline collector, is closed as a player would.
                for (var screens = 0; screens < 5 && UIController.Instance.CurrentScreen != null; screens++)
                    game.Back();
            }

            Assert.True(game.TakesTouches(), $"{moment}, quits: {quits}");
            Assert.Equal(HomeMusic, TestGame.Music);
            Assert.True(game.Galaxy.GalaxyState.IsGalaxyCompleted);
            Assert.Equal(hard + 2, game.PremiumCurrency);
        }
    }

    /// <summary>A return in the flight, in the light or in the dialogue: the welcome back waits for the credits.</summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(2.5)]
    [InlineData(TestGame.EatingSeconds)]
    public void A_return_during_the_ending_shows_the_welcome_back_only_once_the_credits_are_over(double away)
    {
        const string collector = "OfflineCollectorScreen";
        using var game = TestGame.Returning([28, 28]);
        game.MergeInTheVoid();
        game.Wait(away);
        // Taken before both absences, so earned is the sum of the two, and the collector later has
        // to show that sum and not just the last half hour.
        var soft = game.SoftCurrency;
        game.StayAway(TimeSpan.FromMinutes(30));
        game.StayAway(TimeSpan.FromMinutes(30));
        var earned = game.SoftCurrency - soft;
        Assert.True(earned > 0);

        game.WaitUntil(() => game.Shows(EndingRecipe.DialogueScreenName), TestGame.EatingSeconds);
        // The earnings are known already, yet the collector must hold back until the credits
        // close.
        Assert.False(game.Shows(collector));
        game.AnswerEndingDialogue();
        Assert.Equal("music-credits", TestGame.Music);
        game.Tap("Skip credits");
        game.WaitUntil(() => game.Shows(collector), 60);
        Assert.False(game.Shows(EndingRecipe.CreditsScreenName) || game.Shows(EndingRecipe.DialogueScreenName));
        Assert.Equal(earned, game.Find<ViewOfflineCollector>().Shown.offlineResources, 6);

        game.Wait(5);
        game.Tap("OfflineCollectorCollect");
        game.Wait(1);
        Assert.Null(UIController.Instance.CurrentScreen);
        Assert.True(game.TakesTouches());
        Assert.Equal(HomeMusic, TestGame.Music);
    }

    /// <summary>Left in the void's words: the next start plays them on, with both questions and the credits, once and unpaid.</summary>
    [Fact]
    public void An_ending_left_halfway_plays_on_from_the_dialogue_at_the_next_start_and_never_again_once_watched()
    {
        using var game = TestGame.Returning([28, 28]);
        var hard = game.PremiumCurrency;
        game.MergeInTheVoid();
        game.Wait(TestGame.EatingSeconds);
        // Stops partway through the void's words, so the count of questions below shows whether
        // the dialogue starts over after the restart.
        game.AnswerToLine("taste");
        game.Restart();

        game.WaitUntil(() => game.Shows(EndingRecipe.DialogueScreenName), EndingSequence.ResumeAfterSeconds + 1);
        game.Wait(2);
        Assert.Null(TestGame.Music);
        var questions = 0;
        // The bound of forty lines keeps a dialogue that does not end from hanging the test.
        for (var line = 0; line < 40 && game.EndingDialogue.CurrentDialogue != null; line++)
        {
            game.WaitUntil(() => game.EndingDialogue.IsWaitingForTap || game.EndingDialogue.CurrentDialogue == null, 10);
            // The wait also ends when the dialogue does, so the line is read again before it is
            // used.
            if (game.EndingDialogue.CurrentDialogue is not { } shown)
                break;
            questions += shown.HasAnswers ? 1 : 0;
            if (shown.HasAnswers)
                game.Tap("Answer 1");
            else
                game.TapDialogue();
        }
        game.Wait(1.5);
        Assert.Equal(2, questions);
        Assert.True(game.Shows(EndingRecipe.CreditsScreenName));
        game.Tap("Skip credits");
        game.WaitUntil(() => game.Shows("Splash"), 60);
        game.Wait(5);
        Assert.Equal(HomeMusic, TestGame.Music);

        // This time the credits were played to their end, so waiting past the resume delay must
        // bring nothing back.
        game.Restart();
        game.Wait(EndingSequence.ResumeAfterSeconds + 1);
        Assert.False(game.Shows(EndingRecipe.DialogueScreenName) || game.Shows(EndingRecipe.CreditsScreenName));
        Assert.True(game.TakesTouches());
        Assert.Equal(hard + 2, game.PremiumCurrency);
    }

    [Fact]
    public void The_credits_music_dies_away_with_the_fade_to_black_and_the_home_music_comes_back()
    {
        using var game = TestGame.Returning();
        UIController.Instance.OpenScreen(Scene.FindAll<UIDefaultScreen>(includeInactive: true).Single(static screen => screen.Name == EndingRecipe.CreditsScreenName));
        var credits = game.Credits;
        var heardInTheBlack = new List<string?>();
        // Notes the music at the very moment the credits report their end. The single null
        // expected below means silence at that point, and also that the event came once.
        credits.creditsFinished.Add(() => heardInTheBlack.Add(TestGame.Music));
        credits.StartSequence();
        game.Wait(1);
        Assert.Equal("music-credits", TestGame.Music);

        game.Tap("Skip credits");
        game.WaitUntil(() => heardInTheBlack.Count > 0, 60);
        Assert.Equal([null], heardInTheBlack);
        game.Wait(5);
        Assert.Equal(HomeMusic, TestGame.Music);
    }

    [Fact]
    public void The_credits_scroll_faster_while_held_and_fastest_once_skipped_held_or_not()
    {
        using var game = TestGame.Returning();
        UIController.Instance.OpenScreen(Scene.FindAll<UIDefaultScreen>(includeInactive: true).Single(static screen => screen.Name == EndingRecipe.CreditsScreenName));
        var credits = game.Credits;
        credits.StartSequence();

        // Tuple elements are evaluated left to right, so each pair measures the free scroll first
        // and the held one second. This pair must come before the skip, which raises the speed.
        var (calm, held) = (Scrolled(game, credits, hold: false), Scrolled(game, credits, hold: true));
        game.Tap("Skip credits");
        var (skipped, skippedHeld) = (Scrolled(game, credits, hold: false), Scrolled(game, credits, hold: true));

        Assert.Equal("music-credits", TestGame.Music);
        Assert.Equal(credits.scrollSpeed, calm, credits.scrollSpeed * 0.03);
        Assert.Equal(credits.scrollExtraSpeed, held, credits.scrollExtraSpeed * 0.03);
        Assert.Equal(credits.fastForwardSpeed, skipped, credits.fastForwardSpeed * 0.03);
        Assert.Equal(credits.fastForwardSpeed, skippedHeld, credits.fastForwardSpeed * 0.03);
    }

    [Fact]
    public void The_credits_open_with_their_first_line_rising_in_view_and_close_soon_after_their_last_has_left()
    {
        using var game = TestGame.Returning();
        UIController.Instance.OpenScreen(Scene.FindAll<UIDefaultScreen>(includeInactive: true).Single(static screen => screen.Name == EndingRecipe.CreditsScreenName));
        var credits = game.Credits;
        var text = credits.txtCreditsText;
        credits.StartSequence();
        game.Wait(0.5);

        var before = text.Text.Length - text.Text.TrimStart('\n').Length;
        // Leading line breaks push the first real line down, so it starts that many line heights
        // below the text's top edge: with three breaks, three line heights. The range puts it in
        // the lower half of the view, with room for one full line.
        Assert.InRange(BelowTheTop(text, text.SceneObject.Rect.Area.Max.Y) + before * text.LineHeight, View.Height / 2, View.Height - text.LineHeight);

        game.WaitUntil(() => credits.txtTheEnd.IsActiveInHierarchy, 40);
        var after = text.Text.Length - text.Text.TrimEnd('\n').Length;
        // Trailing line breaks are taken off the bottom edge in the same way. Zero is the top of
        // the view and negative is above it, so the last real line has left, by no more than a
        // quarter of the view's height.
        Assert.InRange(BelowTheTop(text, text.SceneObject.Rect.Area.Min.Y) - after * text.LineHeight, -View.Height / 4, 0);
    }

    [Fact]
    public void An_end_game_view_without_its_screen_says_so_and_opens_nothing()
    {
        using var game = TestGame.Returning();
        var view = new SceneObject("Bare end").Add(new ViewEndGame());

        // The view has no screen assigned; it must log the message and return instead of throwing.
        view.OpenDialog(null!);
        game.Wait(0.1);

        Assert.Contains(game.Host.Logged, static entry => entry.Message == "Screen wasn't assigned");
        Assert.Null(UIController.Instance.CurrentScreen);
    }

    /// <summary>Whether the void's button on the planet bar shows its look after the ending.</summary>
    private static bool VoidButtonSmiles()
    {
        var icon = Scene.FindAll<Control>().First(static control => control.Name == "Planet void").SceneObject.GetInChildren<EndingPlanetIcon>()!;
        return icon.endingIcon.IsActive && !icon.normalIcon.IsActive;
    }

    /// <summary>
    /// Expects a game just restarted, since it waits for the dialogue only as long as the resume
    /// delay plus a second.
    /// </summary>
    private static void WatchTheRestOfTheEnding(TestGame game)
    {
        game.WaitUntil(() => game.Shows(EndingRecipe.DialogueScreenName), EndingSequence.ResumeAfterSeconds + 1);
        game.AnswerEndingDialogue();
        game.Tap("Skip credits");
        game.WaitUntil(() => !game.Shows(EndingRecipe.CreditsScreenName) && !game.Shows("Splash"), 60);
        game.Wait(1);
    }

    /// <summary>
    /// Counts from a merge just made. The first three moments are plain waits from there; the
    /// others answer the dialogue, then stop three seconds into the credits or skip them and wait
    /// for the black cover. A name not handled here would end at the fade, which has no case of its
    /// own.
    /// </summary>
    private static void PlayTo(TestGame game, string moment)
    {
        switch (moment)
        {
            case "flight":
                game.Wait(0.1);
                return;
            case "light":
                game.Wait(3.5);
                return;
            case "dialogue":
                game.Wait(9);
                return;
        }

        game.Wait(TestGame.EatingSeconds);
        game.AnswerEndingDialogue();
        game.Wait(3);
        if (moment == "credits")
            return;
        game.Tap("Skip credits");
        game.WaitUntil(() => game.Credits.blackCover.IsActive, 60);
        game.Wait(0.3);
        if (moment == "splash")
            game.WaitUntil(() => game.Shows("Splash"), 10);
    }

    /// <summary>How far below the top of the view a height of the element's own space lies, in the view's units.</summary>
    private static float BelowTheTop(Component element, float y) =>
        View.Height - Camera.Main.WorldToScreen(element.SceneObject.ToWorld(new Vector2(0, y))).Y;

    /// <summary>How far the credits scroll in a second, give or take a frame.</summary>
    private static float Scrolled(TestGame game, ViewCredits credits, bool hold)
    {
        if (hold)
            game.Host.Press(TestGame.OpenSky);
        // Read after the press and before the release, so the measured second lies wholly in one
        // mode.
        var before = credits.scroll.Position;
        game.Wait(1);
        if (hold)
            game.Host.Release(TestGame.OpenSky);
        // The position falls as the credits move on, so the old one minus the new one gives a
        // positive distance.
        return before - credits.scroll.Position;
    }
}
