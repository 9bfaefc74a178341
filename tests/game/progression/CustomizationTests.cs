/*
 * Plays skins and cosmetics through a started TestGame, partly by taps in the shop and the closet
 * and partly by direct calls to the customization controller, then checks what is shown, worn,
 * saved and paid. A change is either a preview, which only alters the look, or an assignment,
 * which is stored and outlives a restart. Each test makes and disposes its own game; those that
 * leave or restart go on with the same one, so later checks read what earlier steps saved.
 */
using BC.Veltrani.Customization;
using BC.Veltrani.Galaxies;
using Veltrani.Tools;
using static BC.Veltrani.Customization.CosmeticData;

namespace Veltrani.Tests.Progression;

public sealed class CustomizationTests
{
    /// <summary>
    /// Sorting by building, slot and activity gives two snapshots the same order however the state
    /// lists them, so comparing them shows only real differences.
    /// </summary>
    private static List<PlacedBuilding> Standing(TestGame game) =>
        [.. game.Galaxy.GalaxyState.GetCurrentBuildings().OrderBy(static critter => (critter.BuildingId, critter.SlotId, critter.IsActive))];

    private static SkinSet GardenParty(TestGame game) => game.Galaxy.GalaxyData.Planets[0].AvailableSkinsets[1];

    private static void OpenShop(TestGame game)
    {
        game.Tap("Options");
        game.Tap("CustomizationShop");
    }

    private static void OpenCloset(TestGame game)
    {
        game.Tap("Options");
        game.Tap("Closet");
    }

    /// <summary>
    /// The flag chosen becomes the second argument of AssignSkin: true stores the skin on the
    /// planet, false only shows it. Both must redraw the active critters, while the gesture under
    /// way, if there is one, has to end without moving or merging anything.
    /// </summary>
    [Theory]
    [InlineData(true, "resting")]
    [InlineData(false, "resting")]
    [InlineData(true, "merging")]
    [InlineData(false, "merging")]
    [InlineData(true, "dragged")]
    [InlineData(false, "dragged")]
    public void A_skin_change_leaves_every_critter_in_its_slot_and_production_as_it_was(bool chosen, string critters)
    {
        using var game = TestGame.Returning(critters: [0, 0, 1, 2, 4, 6]);
        game.Galaxy.SpawnBuilding(0);
        game.Wait(0.5);
        // Taken before the gesture begins, so equality at the end means the skin change called off
        // the merge or the drag instead of letting it finish.
        var (before, production) = (Standing(game), game.Economy.CurrentProductionPerSecond);
        var (from, to) = (TestGame.PointOf(game.CritterIn(ring: 0, slot: 0)!), TestGame.PointOf(game.CritterIn(ring: 0, slot: 1)!));
        if (critters == "merging")
            game.Host.Drag(from, to);
        if (critters == "dragged")
        {
            game.Host.Press(from);
            game.Host.Move(Vector2.Lerp(from, to, 0.5f));
        }

        game.Customization.AssignSkin(GardenParty(game), chosen);
        // The finger finishes its path onto the matching critter after the change; letting go
        // there must no longer merge the two.
        if (critters == "dragged")
        {
            game.Host.Move(to);
            game.Host.Release(to);
        }

        game.Wait(1);

        Assert.Equal(before, Standing(game));
        Assert.Equal(production, game.Economy.CurrentProductionPerSecond, tolerance: 1e-9);
        Assert.Equal(before.Count, game.Planet(0).Buildings.Count + game.Planet(1).Buildings.Count);
        Assert.All(game.Planet(0).Buildings.Where(static critter => critter.IsActive), critter =>
            Assert.Contains("garden-party", critter.GetSceneObject()!.GetInChildren<SpriteRenderer>()!.Sprite!.Name));
        Assert.Equal(chosen ? "garden-party" : "default", game.Planet(0).PlanetData.AssignedSkinset!.SkinId);

        // A merge after the change works as ever.
        game.Drag(game.CritterIn(ring: 0, slot: 0)!, game.CritterIn(ring: 0, slot: 1)!);
        Assert.Contains(1, game.Levels());
        Assert.Equal(2, game.Levels().Count(static level => level == 1));
    }

    /// <summary>
    /// Merges and spawns go on between the skin changes, so lists from before and after cannot be
    /// compared; the test compares a total that merging leaves unchanged.
    /// </summary>
    [Fact]
    public void Skin_changes_under_auto_merge_lose_and_double_nothing_and_keep_production_with_the_planet()
    {
        // Worth 24 at the start: four zeros give 4, two ones 4, two twos 8 and the three 8.
        using var game = TestGame.Returning(critters: [0, 0, 0, 0, 1, 1, 2, 2, 3]);
        var worth = Worth(game);
        // The spawner goes on meanwhile; what it puts down is counted in.
        game.Spawner.OnBuildingSpawned += level => worth += 1L << level;
        game.AutoMerge.Activate();

        // The waits cycle through 0.35, 0.55 and 0.75 seconds, so changes fall at shifting
        // moments. Skins alternate between index 0 and 1, and the flag is true at changes 0, 4 and
        // 8, so index 1 is only previewed here.
        for (var change = 0; change < 12; change++)
        {
            game.Wait(0.35 + change % 3 * 0.2);
            game.Customization.AssignSkin(game.Galaxy.GalaxyData.Planets[0].AvailableSkinsets[change % 2], change % 4 == 0);
        }

        game.Wait(2);
        var standing = game.Planet(0).Buildings.Concat(game.Planet(1).Buildings).ToList();
        Assert.Equal(worth, Worth(game));
        // Nine critters stood at the start; if none had merged, the equal worth would prove
        // little.
        Assert.True(standing.Count < 9, "auto-merge merged nothing");
        Assert.All(standing, critter => Assert.Same(critter, critter.Slot?.AttachedObject));
        Assert.Equal(standing.ToHashSet(), game.Galaxy.GalaxyState.CurrentBuildings.ToHashSet());
        var expected = standing.Where(static critter => critter.IsActive).Sum(critter => game.Economy.GetBuildingProductionAmount(critter.Data.Id));
        Assert.Equal(expected, game.Economy.CurrentProductionPerSecond, tolerance: 1e-9);
    }

    /// <summary>
    /// A critter of level n counts 2 to the power n, so two of them merging into one of level n + 1
    /// keep the sum: two twos are 4 + 4, and the three they become is 8. It adds up the first two
    /// planets, so a test using it must not reach a third.
    /// </summary>
    private static long Worth(TestGame game) =>
        Enumerable.Range(0, 2).SelectMany(game.Critters).Sum(static critter => 1L << critter.Data.Id);

    /// <summary>
    /// A preview lives only in the running game: leaving writes the save without it, returning
    /// finds it still on show, and a restart, which loads the save, drops it.
    /// </summary>
    [Fact]
    public void A_preview_never_reaches_the_save_even_when_the_player_leaves_or_quits_during_it()
    {
        using var game = TestGame.Returning(critters: [0, 1, 2]);
        OpenShop(game);
        game.TapItem("Crown");
        game.Tap("Tab skin");
        game.TapItem("garden-party");
        game.Tap("TryOn");
        Assert.Equal("garden-party", game.Skin());
        Assert.Equal(["crown"], game.Shown());

        game.Leave();
        var saved = game.SavedGalaxy().GetProperty("PlanetCustomizations")[0];
        Assert.Equal("default", saved.GetProperty("SelectedSkinId").GetString());
        Assert.Equal(0, saved.GetProperty("AssignedCosmetics").GetArrayLength());
        Assert.Equal(0, game.SavedGalaxy().GetProperty("UnlockedCosmetics").GetArrayLength());

        // Back in the game the preview is still on show, and still only a preview.
        game.Return();
        game.Wait(0.5);
        Assert.Equal("garden-party", game.Skin());
        Assert.Equal(["crown"], game.Shown());
        Assert.Null(game.Wears(CosmeticSection.Top));

        game.Restart();
        Assert.Equal("default", game.Skin());
        Assert.Empty(game.Shown());
        Assert.Equal([0, 1, 2], game.Levels());
        game.Tap("Options");
        Assert.True(game.Shows("OptionsScreen"));
    }

    /// <summary>
    /// Buying and wearing are separate steps: the shop only unlocks, and the closet puts the thing
    /// on. Restarting makes the checks read the save.
    /// </summary>
    [Fact]
    public void What_was_bought_and_worn_survives_a_restart_and_can_be_taken_off()
    {
        using var game = TestGame.Returning(critters: [0, 1, 2]);
        game.Economy.DepositPremiumCurrency(200);
        OpenShop(game);
        game.TapItem("Crown");
        // Replaces the crown, since both belong to the top section, so only the hat is paid for.
        game.TapItem("TopHat");
        game.Tap("Tab skin");
        game.TapItem("garden-party");
        game.Tap("Buy");
        Assert.Equal(200 - 35 - 60, game.PremiumCurrency);
        Assert.Equal("default", game.Skin());

        game.Back();
        OpenCloset(game);
        game.TapItem("TopHat");
        game.Tap("Tab skin");
        game.TapItem("garden-party");
        game.Restart();

        Assert.Equal(("TopHat", "garden-party", 105.0), (game.Wears(CosmeticSection.Top), game.Skin(), game.PremiumCurrency));
        Assert.Equal(["tophat"], game.Shown());

        OpenCloset(game);
        game.Tap("Nothing");
        game.Tap("Tab skin");
        game.Tap("Nothing");
        game.Restart();
        Assert.Equal((null, "default"), (game.Wears(CosmeticSection.Top), game.Skin()));
        Assert.Equal([0, 1, 2], game.Levels());
    }

    /// <summary>
    /// An id is the section, a dash and the asset name. Other case, a repeated name, a path, a
    /// trailing space or a null character must make it unknown, and not be trimmed or resolved to
    /// the crown.
    /// </summary>
    [Theory]
    [InlineData("Top-Crown", "Crown")]
    [InlineData("Top-Crown-Crown", null)]
    [InlineData("top-Crown", null)]
    [InlineData("Face-Crown", null)]
    [InlineData("Top-../Top/Crown", null)]
    [InlineData("Top/../Top-Crown", null)]
    [InlineData("Top-Crown ", null)]
    [InlineData("Top-", null)]
    [InlineData("-", null)]
    [InlineData("", null)]
    [InlineData("Top-Crown\0", null)]
    public void Only_an_id_that_names_one_of_the_cosmetics_exactly_is_worn_from_a_file(string id, string? worn)
    {
        using var game = new TestGame();
        game.WriteSettings(new() { ["settingsLanguage"] = "English", ["coreLoop"] = "finished" });
        // Written before Start, which loads it. The id stands among the unlocked cosmetics as well
        // as the worn ones, so a rejection is not for want of ownership.
        game.WriteFile("GalaxySave.json", new
        {
            main = new
            {
                SavedBuildingsList = new[] { new { Id = 0, SlotId = 0, IsActive = true } },
                UnlockedCosmetics = new[] { id },
                PlanetCustomizations = new[] { new { Id = "meadow", SelectedSkinId = "default", AssignedCosmetics = new[] { id }, UnlockedSkins = new[] { "default" } } },
            },
        });
        game.Start();

        Assert.Equal(worn, game.Wears(CosmeticSection.Top));
        Assert.Equal(worn == null ? [] : ["crown"], game.Shown());
        // A rejected id costs nothing else: the critter from the same save is still there.
        Assert.Equal([0], game.Levels());
    }

    [Fact]
    public void The_controller_reports_each_change_where_it_happens_and_nothing_where_nothing_changes()
    {
        using var game = TestGame.Returning(critters: [0, 6, 12, 18, 24]);
        var customization = game.Customization;
        var events = new List<string>();
        customization.SkinChanged += () => events.Add("changed");
        customization.SkinAssigned += skin => events.Add("assigned " + skin.SkinId);
        customization.SkinPreviewed += skin => events.Add("previewed " + skin.SkinId);
        customization.CosmeticUnlocked += cosmetic => events.Add("unlocked " + cosmetic.PathId);
        customization.CosmeticPreviewed += (cosmetic, planet) => events.Add($"previewed {cosmetic.PathId} on {planet.PlanetData.PlanetId}");
        customization.CosmeticAssigned += (cosmetic, planet) => events.Add($"worn {cosmetic.PathId} on {planet.PlanetData.PlanetId}");
        var crown = CustomizationController.FindCosmetic("Top-Crown")!;
        var meadow = game.Planet(0);

        customization.UnlockCosmetic(crown);
        // Unlocking again still raises the event, but the id is stored once, as the last assertion
        // shows.
        customization.UnlockCosmetic(crown);
        // Reported for four planets; the fifth, the void, has no cosmetics controller.
        customization.PreviewCosmetic(crown);
        customization.AssignSkin(GardenParty(game), false);
        // Shown already: buying only unlocks, and the closet assigns later.
        customization.AssignSkin(GardenParty(game), true);
        // Ends the skin preview by previewing the stored skin again, hence "previewed default";
        // the crown going away raises nothing.
        customization.CancelPreview();
        customization.AssignSkin(GardenParty(game), true);
        customization.RemoveCurrentCosmetic(CosmeticSection.Skin, meadow);
        // The default skin is back already, so the second removal is silent, as are the unknown id
        // and the empty top section after it.
        customization.RemoveCurrentCosmetic(CosmeticSection.Skin, meadow);
        customization.AssignCosmetic("Top-Gone", meadow);
        customization.RemoveCurrentCosmetic(CosmeticSection.Top, meadow);

        Assert.Equal(
        [
            "unlocked Top-Crown", "unlocked Top-Crown",
            "previewed Top-Crown on meadow", "previewed Top-Crown on tide", "previewed Top-Crown on ember", "previewed Top-Crown on frost",
            "previewed garden-party", "previewed default",
            "changed", "assigned garden-party",
            "changed", "assigned default",
        ], events);
        Assert.Equal(["Top-Crown"], game.Galaxy.GalaxyState.CustomizableData.UnlockedCosmetics);
    }

    [Fact]
    public void A_preview_shows_over_what_is_worn_and_cancelling_brings_it_back()
    {
        using var game = TestGame.Returning();
        var cosmetics = game.Planet(0).CosmeticsController!;
        var face = cosmetics.Sections.Single(static section => section.Section == CosmeticSection.Face);
        var glasses = CustomizationController.FindCosmetic("Face-Glasses")!;
        var eyepatch = CustomizationController.FindCosmetic("Face-Eyepatch")!;
        game.Customization.AssignCosmetic(glasses, game.Planet(0));

        game.Customization.PreviewCosmetic(eyepatch);
        Assert.Equal(["eyepatch"], game.Shown());
        game.Customization.CancelPreview();
        Assert.Equal(["glasses"], game.Shown());
        // The position the eyepatch used must be emptied, or it would be drawn along with the
        // glasses.
        Assert.Null(face.GetSection(eyepatch)!.Renderer.Sprite);

        game.Customization.PreviewCosmetic(CustomizationController.FindCosmetic("Face-Shades")!);
        Assert.Equal(["shades"], game.Shown());
        game.Customization.CancelPreview();
        Assert.Equal(["glasses"], game.Shown());

        // A cosmetic's own draw order wins over the position's unless it is negative.
        glasses.SortingOrder = 5;
        game.Customization.AssignCosmetic(glasses, game.Planet(0));
        Assert.Equal(5, face.GetSection(glasses)!.Renderer.SortingOrder);
        // A negative order falls back to the one of the position, which is 3 for the glasses.
        glasses.SortingOrder = -1;
        game.Customization.AssignCosmetic(glasses, game.Planet(0));
        Assert.Equal(3, face.GetSection(glasses)!.Renderer.SortingOrder);

        // Worn things are saved in the order top, face, middle, bottom; the void wears nothing.
        game.Customization.AssignCosmetic(CustomizationController.FindCosmetic("Bottom-Duck")!, game.Planet(0));
        // Put on last but listed first, so the order comes from the sections and not from the time
        // of dressing.
        game.Customization.AssignCosmetic(CustomizationController.FindCosmetic("Top-Crown")!, game.Planet(0));
        Assert.Equal(["Top-Crown", "Face-Glasses", "Bottom-Duck"], cosmetics.GetAssignedCosmetics().Select(static cosmetic => cosmetic.PathId));
        Assert.Null(game.Planet(4).CosmeticsController);
    }

    [Fact]
    public void The_shop_keeps_one_choice_a_section_and_sells_only_what_is_not_owned()
    {
        using var game = TestGame.Returning(critters: [0, 1, 2, 6]);
        game.Economy.DepositPremiumCurrency(100);
        game.Customization.UnlockCosmetic(CustomizationController.FindCosmetic("Top-Wizard")!);
        OpenShop(game);
        var shop = game.Find<ViewCustomizationShop>();
        var price = shop._buyButton;

        game.TapItem("Crown");
        game.TapItem("TopHat");
        Assert.Equal((35.0, "TopHat"), (price.Cost, shop.SelectedItems[0]?.AssetName));
        // A second tap on the chosen item clears the choice, and with nothing chosen the try-on
        // button goes away.
        game.TapItem("TopHat");
        Assert.All(shop.SelectedItems, Assert.Null);
        Assert.False(game.Shows("TryOn"));

        var wizard = Scene.FindAll<ViewGridItem>().Single(static card => card.Purchasable?.AssetName == "Wizard");
        Assert.True(wizard._ownedIndicator!.IsActive);
        game.Tap(wizard.SceneObject);
        Assert.All(shop.SelectedItems, Assert.Null);

        // Only two planets are reached, so only their costumes are for sale.
        game.Tap("Tab skin");
        Assert.Equal(["garden-party", "pirates"], Scene.FindAll<ViewGridItem>().Where(static card => card.Purchasable != null).Select(static card => card.Purchasable!.AssetName));

        game.TapItem("garden-party");
        game.Tap("Tab face");
        game.TapItem("Glasses");
        game.Tap("TryOn");
        var preview = game.Find<ViewPreviewCosmetics>();
        // 60 for the costume and 25 for the glasses.
        Assert.Equal(85.0, preview._buttonPurchase.Cost);

        // Seen from another planet, the first planet's costume fades but still counts.
        game.Tap("Next planet");
        game.Wait(0.5);
        // The glasses' row comes first; the costume's row drops to half because it belongs to the
        // first planet and another one is in view.
        Assert.Equal([1, 0.5f], preview._sections.Where(static row => row.Purchasable != null).Select(static row => row._availableAlpha.Alpha));
        Assert.Equal(85.0, preview._buttonPurchase.Cost);
        // Each tap removes one row, and taking out the last one closes the preview and restores
        // the look.
        foreach (var _ in Enumerable.Range(0, 2))
            game.Tap("Remove");
        Assert.False(game.Shows("CustomizationPreviewScreen"));
        Assert.Equal("default", game.Skin());
        Assert.Empty(game.Shown());
    }

    /// <summary>
    /// The void at index 4 wears nothing, so the closet opens on index 3 instead, Next stays there
    /// and Previous goes to 2.
    /// </summary>
    [Fact]
    public void Dressing_the_planets_keeps_to_those_that_wear_cosmetics()
    {
        using var game = TestGame.Returning(critters: [0, 6, 12, 18, 24]);
        game.Galaxy.SelectPlanet(4);
        OpenCloset(game);
        Assert.Equal(3, game.Galaxy.CurrentPlanetIndex);
        game.Tap("Next planet");
        Assert.Equal(3, game.Galaxy.CurrentPlanetIndex);
        game.Tap("Previous planet");
        Assert.Equal(2, game.Galaxy.CurrentPlanetIndex);
    }
}
