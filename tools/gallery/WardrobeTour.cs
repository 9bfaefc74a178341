/*
 * Works on the first four planets of one game, then on a second game for the store. The first loop
 * dresses a planet in one cosmetic from each section and selects it before its picture. The second
 * loop clears those cosmetics and puts on a skin set instead. In the store game the skins are
 * assigned before the store opens.
 */
using BC.Veltrani.Customization;

namespace Veltrani.Tools;

/// <summary>Every cosmetic worn, a full outfit at a time, on the planets in turn; then each planet in its costume.</summary>
internal sealed class WardrobeTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14, 15, 16, 18, 19, 20, 21, 22);
        var customization = game.Galaxy.CustomizationController!;
        var sections = game.Find<ViewCloset>()._availableItems.Select(static batch => batch.Purchasables.OfType<CosmeticData>().ToList()).ToList();
        // The longest section sets the number of rounds, and shorter ones start over. With
        // sections of 5 and 3 there are 5 rounds, and round 4 wears items 4 and 1 on planet 0.
        // Every section needs at least one cosmetic, since the remainder by zero throws.
        var rounds = sections.Max(static section => section.Count);
        for (var round = 0; round < rounds; round++)
        {
            var planet = game.Galaxy.PlanetsList[round % 4];
            foreach (var section in sections)
                customization.AssignCosmetic(section[round % section.Count], planet);
            game.Galaxy.SelectPlanet(round % 4);
            game.Wait(1.5);
            visit.Picture($"wardrobe-{round:00}-{planet.PlanetData.PlanetId}");
        }

        for (var index = 0; index < 4; index++)
        {
            var planet = game.Galaxy.PlanetsList[index];
            // Takes off what the rounds above left on the planet, so that the costume is seen
            // without it. Any item of a section names the section to clear.
            foreach (var section in sections)
                planet.CosmeticsController!.RemoveCosmetic(section[0].Section);
            customization.AssignSkin(planet.PlanetData.AvailableSkinsets[1], applySkinSet: true);
            game.Galaxy.SelectPlanet(index);
            game.Wait(1.5);
            visit.Picture($"wardrobe-skin-{planet.PlanetData.AvailableSkinsets[1].SkinId}");
        }

        // The store's cards wear the costumes too.
        game = visit.Start(language => TestGame.ReturningToStore([0, 1, 2, 6, 7, 8], unlockedTo: 11, seenTo: 11, language));
        // Only the first two planets get a costume here, and both are home to critters of this
        // game.
        foreach (var planet in game.Galaxy.PlanetsList.Take(2))
            game.Galaxy.CustomizationController!.AssignSkin(planet.PlanetData.AvailableSkinsets[1], applySkinSet: true);
        game.OpenStore();
        visit.Picture("wardrobe-store");
        game.StoreScreen._scrollRect!.Position = 0;
        game.Wait(0.3);
        visit.Picture("wardrobe-store-meadow");
    }
}
