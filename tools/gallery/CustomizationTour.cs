/*
 * Buys a skin in the costume shop and then visits the closet, all in one game, so what is bought
 * in the first half is owned in the second. Tabs and cells are tapped by name, and each tap acts
 * on the screen left by the one before.
 */
namespace Veltrani.Tools;

/// <summary>The costume shop with its tabs, pages and preview, the closet, every cosmetic worn, and every skin set.</summary>
internal sealed class CustomizationTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 1, 2, 3, 4, 6, 7, 8, 12, 13, 18, 19);
        // Deposited up front so that the purchase at the end of the preview can be paid for.
        game.Economy.DepositPremiumCurrency(500);
        game.Tap("Options");
        visit.Picture("customization-options");
        game.Tap("CustomizationShop");
        visit.Picture("customization-shop");
        game.Tap("Cell");
        visit.Picture("customization-shop-chosen");
        game.Tap("Next page");
        visit.Picture("customization-shop-page-2");
        game.Tap("Tab skin");
        // A cell is chosen on the new tab before TryOn, which previews the chosen cosmetic.
        game.Tap("Cell");
        visit.Picture("customization-shop-skins");
        game.Tap("TryOn");
        game.Wait(0.5);
        visit.Picture("customization-preview");
        game.Tap("Next planet");
        game.Wait(1);
        visit.Picture("customization-preview-tide");
        game.Tap("Buy");
        game.Wait(0.5);
        visit.Picture("customization-bought");

        game.Back();
        game.Tap("Options");
        game.Tap("Closet");
        visit.Picture("closet");
        game.Tap("Cell");
        game.Wait(0.5);
        visit.Picture("closet-worn");
        game.Tap("Tab skin");
        visit.Picture("closet-skins");
    }
}
