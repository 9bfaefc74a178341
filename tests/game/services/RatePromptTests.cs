/*
 * Checks when the rating prompt appears and what its answers do. Unlocking a critter of high
 * enough level brings it up, so the tests merge pairs through Merge and look for the prompt's
 * title among the texts on screen. Earlier answers live in the settings, which Answered writes
 * before the game starts. Where the level is not the point, a test lowers _minCritterToRate so
 * that a single cheap merge is enough.
 */
using System.Globalization;
using BC.Veltrani.Rating;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class RatePromptTests
{
    private const string Prompt = "Enjoying Veltrani?";

    /// <summary>
    /// 5 and 11 minutes lie on either side of the time for which a postponed prompt stays quiet. An
    /// unreadable date counts as no postponement, so the prompt comes.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("5 minutes ago", false)]
    [InlineData("11 minutes ago", true)]
    [InlineData("not a date", true)]
    [InlineData("Rated", false)]
    [InlineData("RateNever", false)]
    public void The_second_planets_first_critter_asks_for_a_rating_unless_answered_or_postponed_lately(string? answer, bool asks)
    {
        using var game = TestGame.Returning([5, 5], prepare: player => player.WriteSettings(Answered(player, answer)));

        Merge(game, 5);

        Assert.Equal(asks, game.Texts().Contains(Prompt));
    }

    [Fact]
    public void An_earlier_critter_never_asks()
    {
        // Two critters make one of the next level: four of level 3 become two of level 4, then one
        // of level 5, still short of the prompt.
        using var game = TestGame.Returning([3, 3, 3, 3]);
        Merge(game, 3);
        Merge(game, 3);
        Merge(game, 4);

        Assert.DoesNotContain(Prompt, game.Texts());
    }

    [Fact]
    public void Rating_opens_the_store_page_and_the_prompt_never_comes_back()
    {
        using var game = TestGame.Returning([2, 2, 2, 2]);
        game.Find<ViewRateMe>()._minCritterToRate = 1;
        Merge(game, 2);
        game.Tap("RateNow");

        Assert.Contains(game.Host.OpenedLinks, link => link.StartsWith("market://details?id=", StringComparison.Ordinal));
        // This merge unlocks nothing new; it only supplies the second level 3 critter that the
        // next merge needs for an unlock at level 4.
        Merge(game, 2);
        Merge(game, 3);
        Assert.DoesNotContain(Prompt, game.Texts());
    }

    /// <summary>Where nothing can open the store page, both rate buttons say so in a line the player reads, in either language.</summary>
    [Theory]
    [InlineData("English", "This computer could not open the store page.")]
    [InlineData("Spanish", "Este ordenador no ha podido abrir la página de la tienda.")]
    public void Rating_where_no_store_page_can_open_says_so(string language, string said)
    {
        using var game = TestGame.Returning([2, 2, 2, 2], language);
        game.Host.OpensLinks = false;
        game.Find<ViewRateMe>()._minCritterToRate = 1;
        Merge(game, 2);
        game.Tap("RateNow");
        Assert.Contains(game.Texts(), text => text.StartsWith(said, StringComparison.Ordinal));
        game.Tap("Ok");
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith(said, StringComparison.Ordinal));

        // The settings button is a second way to the store page and must show the same line when
        // it fails.
        game.Tap("Options");
        game.Tap("Settings");
        game.Tap("SettingsRate");
        Assert.Contains(game.Texts(), text => text.StartsWith(said, StringComparison.Ordinal));
    }

    [Fact]
    public void Later_closes_the_prompt_and_the_next_unlock_soon_after_does_not_ask()
    {
        using var game = TestGame.Returning([2, 2, 2, 2]);
        game.Find<ViewRateMe>()._minCritterToRate = 1;
        Merge(game, 2);
        game.Tap("RateLater");
        Assert.DoesNotContain(Prompt, game.Texts());

        Merge(game, 2);
        Merge(game, 3);
        Assert.DoesNotContain(Prompt, game.Texts());
        // Postponing is not an answer: rating stays available, and only the time since the
        // postponement held the prompt back.
        Assert.True(new RateUsHelper().IsRateAvailable);
    }

    /// <summary>Merges two open critters of that level and closes the new critter's screen.</summary>
    private static void Merge(TestGame game, int level)
    {
        // Needs two active critters of the level; with fewer, indexing the pair throws.
        var pair = game.Critters().Where(critter => critter.IsActive && critter.Data.Id == level).Take(2).ToList();
        game.Drag(pair[0], pair[1]);
        game.Wait(3);
        // The new critter's screen comes only for a level not reached before, so closing it is
        // conditional.
        if (game.Shows("NewCritterScreen"))
            game.CloseNewCritter();
        game.Wait(1);
    }

    private static Dictionary<string, object> Answered(TestGame player, string? answer)
    {
        var settings = new Dictionary<string, object> { ["introCompleted"] = 1, ["coreLoop"] = "finished", ["settingsLanguage"] = "English" };
        switch (answer)
        {
            // The key's presence is the answer, so its value can be empty.
            case "Rated" or "RateNever":
                settings[answer] = "";
                break;
            case { } ago when ago.EndsWith("minutes ago", StringComparison.Ordinal):
                var minutes = int.Parse(ago.Split(' ')[0], CultureInfo.InvariantCulture);
                // Counted back from the host's clock, not the machine's, and written in the
                // invariant culture: "5 minutes ago" stores the game's time less 5 minutes.
                settings["RateLater"] = (player.Host.UtcNow - TimeSpan.FromMinutes(minutes)).ToString(CultureInfo.InvariantCulture);
                break;
            // Must stay last, as it matches any text that is left. A null answer matches no case
            // and stores neither key.
            case { } text:
                settings["RateLater"] = text;
                break;
        }

        return settings;
    }
}
