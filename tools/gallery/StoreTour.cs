using Veltrani.Providers;

namespace Veltrani.Tools;

/// <summary>The store at the start, later and after the ending, scrolled along its cards, with new critters, a free one and a purchase.</summary>
internal sealed class StoreTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 0, 1);
        game.Wait(1);
        visit.Picture("store-button");
        game.OpenStore();
        visit.Picture("store-first");
        game.Back();

        // Later on: two new critters wait, and the button says so.
        game = visit.Start(language => TestGame.ReturningToStore([0, 1, 2, 3, 4, 6, 7, 8, 9], unlockedTo: 7, seenTo: 5, language));
        game.Economy.DepositSoftCurrency(40000);
        game.Economy.DepositPremiumCurrency(3);
        game.Wait(1);
        visit.Picture("store-button-new");
        game.OpenStore();
        visit.Picture("store-new");
        game.StoreScreen._scrollRect!.Position = 0;
        game.Wait(0.3);
        visit.Picture("store-scrolled-start");
        game.StoreScreen._scrollRect!.Position = 1;
        game.Wait(0.3);
        visit.Picture("store-scrolled-end");
        game.Back();

        // Seen now, the critters of the highest planets are offered free.
        game.OpenStore();
        var offered = game.FreeCritters.AdInfo1.adId;
        if (offered >= 0)
        {
            game.StoreScreen._scrollRect!.Show(game.Card(offered).SceneObject.Parent!);
            game.Wait(0.5);
            visit.Picture("store-free");
            game.TapOnCard(offered, "FreeCritter");
            game.Wait(1);
            visit.Picture("store-free-video");
            game.Wait(HouseAdvert.Seconds);
            game.Tap("FinishAdvert");
            game.Wait(1);
            visit.Picture("store-free-landed");
        }

        game.TapOnCard(2, "SoftPrice");
        game.Wait(0.3);
        visit.Picture("store-bought");

        // After the ending every critter has been met, and the last ones are still not for sale.
        game = visit.Start(language => TestGame.Returning([24, 25, 26], language, static ended =>
        {
            ended.WriteFile("GalaxySave.json", new { main = new { SavedBuildingsList = Array.Empty<object>(), IsGalaxyCompleted = true, LastBuildingCount = 1 } });
            ended.WriteStore(unlockedTo: 26, seenTo: 26);
        }));
        game.OpenStore();
        game.StoreScreen._scrollRect!.Position = 1;
        game.Wait(0.3);
        visit.Picture("store-after-ending");
    }
}
