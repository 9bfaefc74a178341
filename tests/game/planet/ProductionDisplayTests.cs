/*
 * Checks the rising texts that show each critter's earnings: how an amount is worded, when the
 * texts appear and that they are reused.
 */
using BC.Veltrani.Economy;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class ProductionDisplayTests
{
    /// <summary>
    /// Halves round up, so 6.5 gives 7, and anything that would round to 0 is lifted to 1.
    /// </summary>
    [Theory]
    [InlineData(0.4, "+1")]
    [InlineData(0, "+1")]
    [InlineData(3.25, "+3")]
    [InlineData(6.5, "+7")]
    [InlineData(1234.5, "+1k")]
    [InlineData(3.795167e9, "+4B")]
    public void A_rising_text_shows_a_whole_amount_of_at_least_one(double perSecond, string text) =>
        Assert.Equal(text, ProductionDisplayer.TextFor(perSecond));

    [Fact]
    public void Every_critter_shows_what_it_earns_every_two_seconds_from_a_pool_of_texts()
    {
        using var game = TestGame.Returning([0, 0, 2]);
        game.Wait(2);

        var shown = Rising();
        // Sorted as text, so +14 comes before +3.
        Assert.Equal(["+14", "+3", "+3"], shown.Select(text => text.Text).Order());
        var critter = game.Critters().First(critter => critter.Data.Id == 2).GetSceneObject()!;
        var text14 = shown.Single(text => text.Text == "+14");
        Assert.True(text14.SceneObject.Position.Y > critter.Position.Y);

        game.Wait(8);
        Assert.Equal(3, Rising().Count);
        // Five rounds for three critters would need 15 texts if none were reused, so a total of
        // six at most proves the pool.
        Assert.True(Scene.FindAll<WorldText>(includeInactive: true).Count <= 6);
    }

    [Fact]
    public void A_reporter_without_a_critter_removes_itself()
    {
        using var game = TestGame.Returning();
        var reporter = new SceneObject("Stone").Add(new ProductionDisplayReporter());
        game.Wait(4);

        Assert.True(reporter.IsDestroyed);
        Assert.Empty(Rising());
    }

    /// <summary>
    /// Leaves out inactive texts, such as those resting in the pool.
    /// </summary>
    private static List<WorldText> Rising() => Scene.FindAll<WorldText>().Where(text => text.Text.StartsWith('+')).ToList();
}
