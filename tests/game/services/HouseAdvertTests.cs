using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class HouseAdvertTests
{
    [Fact]
    public void The_house_adverts_tour_only_the_planets_reached_and_star_only_the_critters_met()
    {
        // Up to the second planet's first critter: the whole first planet and one of the second are met.
        using var game = TestGame.Returning([0, 1, 6]);
        var tours = new List<string[]>();
        for (var advert = 0; advert < 3; advert++)
        {
            game.Wait(game.Adverts.LoadSeconds + 0.2);
            game.Adverts.ShowRewardedVideo("DefaultRewardedVideo");
            game.Wait(0.5);
            tours.Add(Starring());
            game.Tap("CloseAdvert");
        }

        string[] meadow = ["critters/00", "critters/01", "critters/02", "critters/03", "critters/04", "critters/05"];
        Assert.Equal([meadow, ["critters/06"], meadow], tours);
    }

    /// <summary>The critters that circle the planet of the advert on screen.</summary>
    private static string[] Starring() =>
        [.. Scene.Find<HouseAdvert>()!.SceneObject.GetAllInChildren<Image>().Select(static image => image.SceneObject.Name).Where(static name => name.StartsWith("critters/", StringComparison.Ordinal))];
}
