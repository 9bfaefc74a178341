/*
 * Plays the collectibles' room, its catalogue and the way in from the rockets in a running
 * TestGame, by taps and drags. Owning starts a returning game with given amounts, and IsOpen asks
 * which screen is current. An amount does double duty: it starts at 1 when an item is obtained and
 * rises when its object comes into view, so the notification badge and the saved record both
 * follow from it. The remaining tests cover the room's limits, the paging, the objects' movement
 * and what survives a restart.
 */
using System.Text.Json;
using BC.Veltrani.Colletibles;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Progression;

public sealed class CollectiblesRoomTests
{
    /// <summary>The room's reach to either side of its middle: a view on each side of the middle view.</summary>
    private const float Reach = 5.625f;

    /// <summary>
    /// The amounts are written in the prepare step, so the game loads them as a saved record
    /// instead of obtaining them as new.
    /// </summary>
    private static TestGame Owning(params (string Id, int Amount)[] owned) =>
        TestGame.Returning([0, 1], prepare: game => game.WriteCollectibles(owned));

    private static bool IsOpen(string screen) => UIController.Instance.CurrentScreen?.Name == screen;

    [Fact]
    public void A_new_collectible_is_badged_until_its_room_object_comes_into_view_and_every_later_view_counts()
    {
        // The cheese stands in the middle of the room, the jar on the mantel to the left.
        using var game = Owning(("moon-cheese", 1), ("star-jar", 1));
        var badge = game.Find<CollectiblesNotificationListener>();
        Assert.True(badge.ShouldNotify);

        game.OpenRoom();
        // The cheese is in view on opening and goes from 1 to 2. The jar is out of sight and stays
        // at 1, which keeps the badge on.
        Assert.Equal((2, 1), (game.Collectibles.GetCollectibleAmount("moon-cheese"), game.Collectibles.GetCollectibleAmount("star-jar")));
        Assert.True(badge.ShouldNotify);

        // Dragging to the right brings the left side into view, where the jar rises to 2 and the
        // badge goes out.
        game.DragRoom(700);
        Assert.Equal(Reach, game.RoomOffset, 0.01f);
        Assert.Equal(2, game.Collectibles.GetCollectibleAmount("star-jar"));
        Assert.False(badge.ShouldNotify);

        // The cheese left the view at the side, so coming back counts as another view and makes 3.
        game.DragRoom(-700);
        Assert.Equal(3, game.Collectibles.GetCollectibleAmount("moon-cheese"));
    }

    /// <summary>A rocket's find leads into the room over the rockets' panel, alone; the way out goes back the way in.</summary>
    [Fact]
    public void A_find_from_a_rocket_opens_the_room_alone_and_leaving_it_goes_back_to_the_rockets_then_home()
    {
        using var game = TestGame.Returning([0, 1, 2]);
        game.OpenExpeditions();
        game.Tap("Unlock 0");
        game.WaitForReturn(0);
        game.Claim(0);
        game.WaitForReturn(0);
        // The second return is claimed tap by tap instead of through Claim, because collecting its
        // find is what leads into the room.
        game.Tap("Claim 0");
        game.Wait(2.5);
        game.Tap("ExpeditionRewardCollect");
        game.Wait(1);

        Assert.True(IsOpen(RoomRecipe.ScreenName));
        Assert.False(game.Shows(ExpeditionsRecipe.ScreenName));
        // One reachable close button proves that the rockets' panel underneath does not offer its
        // own.
        Assert.Single(game.ReachableControls(), static control => control.Name.Contains("Close", StringComparison.OrdinalIgnoreCase));

        game.Back();
        Assert.True(IsOpen(ExpeditionsRecipe.ScreenName) && game.Shows(ExpeditionsRecipe.ScreenName));
        Assert.False(game.Shows(RoomRecipe.ScreenName));
        game.Back();
        Assert.True(game.IsHome());
    }

    [Fact]
    public void The_room_never_shows_beyond_its_sides_and_a_flick_glides_on_but_not_past_a_side()
    {
        using var game = Owning();
        game.OpenRoom();
        Assert.Equal(0, game.RoomOffset);

        // The room takes the finger once it has moved an eighth of the way, and glides on by about the last eighth.
        game.DragRoom(-100);
        // Of 100 pixels, 87.5 move the room; the glide must then add between 0.1 and 0.2 units.
        // The offset is negated because a drag to the left makes it negative.
        var dragged = 100 * 7 / 8f / View.PixelsPerUnit;
        Assert.InRange(-game.RoomOffset, dragged + 0.1f, dragged + 0.2f);

        // The few frames make this a flick, whose glide would carry on past the side; the slower
        // drag after it must not move the room either.
        game.DragRoom(-460, frames: 3);
        Assert.Equal(-Reach, game.RoomOffset, 0.01f);
        game.DragRoom(-200);
        Assert.Equal(-Reach, game.RoomOffset, 0.01f);

        // One drag longer than the whole room crosses from side to side and must still stop at
        // Reach.
        game.DragRoom(2000);
        Assert.Equal(Reach, game.RoomOffset, 0.01f);
    }

    [Fact]
    public void A_collectible_obtained_while_the_room_and_catalogue_are_open_shows_at_once_and_a_dark_cell_answers_no_tap()
    {
        using var game = Owning(("star-jar", 4));
        game.OpenRoom();
        Assert.Null(game.RoomObject("moon-cheese"));
        game.Tap("Catalogue");
        var first = game.Catalogue.items[0];
        // The first cell is the cheese, not yet owned and so drawn black; the one unlocked item is
        // the jar.
        Assert.Equal((Color.Black, 1), (first.icon.Color, game.Catalogue.UnlockedItems));
        Assert.Contains("1/18", game.Texts());

        game.Tap(TestGame.CellName(0));
        Assert.True(IsOpen(CatalogueRecipe.ScreenName));

        // The item is added straight to the controller while both screens are open, so they have
        // to follow the change without being reopened.
        game.Collectibles.AddCollectable("moon-cheese");
        game.Wait(0.5);
        Assert.Equal((Color.White, 2), (first.icon.Color, game.Catalogue.UnlockedItems));
        Assert.Contains("2/18", game.Texts());
        Assert.NotNull(game.RoomObject("moon-cheese"));

        game.Tap(TestGame.CellName(0));
        Assert.True(IsOpen(TestGame.DetailScreen));
        Assert.Contains("Moon Cheese", game.Texts());
    }

    [Fact]
    public void The_catalogue_pages_round_in_both_directions()
    {
        using var game = Owning(("rover-pup", 2));
        game.OpenRoom();
        game.Tap("Catalogue");
        var catalogue = game.Catalogue;
        // Eighteen collectibles fill two pages of nine cells, so items[5] on the second page is
        // the fifteenth. CurrentPage counts from 0, while the text on screen counts from 1.
        Assert.Equal((0, 2), (catalogue.CurrentPage, catalogue.TotalPages));

        game.Tap("Previous page");
        Assert.Equal(1, catalogue.CurrentPage);
        Assert.Contains("2/2", game.Texts());
        // The pup is the last of all, in the second page's last cell.
        Assert.Equal(("tiny-saucer", "rover-pup"), (catalogue.items[5].CollectibleData?.Id, catalogue.items[^1].CollectibleData?.Id));

        game.Tap("Next page");
        Assert.Equal(0, catalogue.CurrentPage);
    }

    [Fact]
    public void A_tap_on_a_room_object_tells_about_it_and_closing_the_room_gives_the_planet_back()
    {
        using var game = Owning(("moon-cheese", 2));
        // The room and the planet share the main camera, so its place is noted before the room
        // moves it and must be the same after closing.
        var planetView = Camera.Main.SceneObject.Position;
        game.OpenRoom();
        Assert.NotEqual(planetView, Camera.Main.SceneObject.Position);

        game.TapInRoom("moon-cheese");
        Assert.True(IsOpen(TestGame.DetailScreen));
        Assert.Contains("Moon Cheese", game.Texts());
        game.Tap("ExpeditionRewardCollect");

        game.Tap("Close");
        game.Wait(0.5);
        Assert.Equal(planetView, Camera.Main.SceneObject.Position);
        Assert.False(game.Room.SceneObject.IsActiveInHierarchy);
        // The last tap is on a control of the home screen, which has to be within reach again once
        // the room is closed.
        game.Tap("Options");
    }

    [Fact]
    public void Floaters_drift_within_their_space_and_wanderers_walk_their_way()
    {
        using var game = Owning(("pet-cloud", 2), ("rover-pup", 2));
        game.OpenRoom();
        var (cloud, pup) = (game.RoomObject("pet-cloud")!, game.RoomObject("rover-pup")!);
        var cloudHome = cloud.LocalPosition;
        var (farthest, pupXs) = (0f, new List<float>());
        // Positions are sampled once a second for 40 seconds, and the limits below apply to the
        // extremes of those samples.
        for (var second = 0; second < 40; second++)
        {
            game.Wait(1);
            farthest = Math.Max(farthest, Vector2.Distance(cloud.LocalPosition, cloudHome));
            pupXs.Add(pup.LocalPosition.X);
        }

        // The cloud's space is 200 by 120 pixels about its place, less its own reach.
        Assert.InRange(farthest, 0.2f, new Vector2(100, 60).Length() / View.PixelsPerUnit + 0.2f);
        Assert.True(pupXs.Max() - pupXs.Min() > 1, "The pup stood still.");
        // Its way runs from 120 to 470 pixels of the room, whose middle lies at 810.
        var (start, end) = ((120 - 810) / View.PixelsPerUnit, (470 - 810) / View.PixelsPerUnit);
        // Measured from the middle, the way runs from -690 to -340 pixels, turned into units; 0.01
        // allows for rounding at its ends.
        Assert.InRange(pupXs.Min(), start - 0.01f, end);
        Assert.InRange(pupXs.Max(), start, end + 0.01f);
    }

    [Fact]
    public void What_is_obtained_survives_leaving_and_a_restart_and_a_contradictory_record_loads_what_is_sound()
    {
        // The first "star-jar" counts and the second is ignored, the negative "lost-boot" is
        // dropped, and the unknown id is kept.
        using var game = Owning(("star-jar", 3), ("no-such-thing", 2), ("star-jar", 1), ("lost-boot", -1));
        Assert.Equal((3, 0), (game.Collectibles.GetCollectibleAmount("star-jar"), game.Collectibles.GetCollectibleAmount("lost-boot")));

        game.Collectibles.AddCollectable("pet-cloud");
        game.StayAway(TimeSpan.FromMinutes(5));
        // The total of 6 is 3 jars, 1 cloud and the 2 of the unknown id, which counts although the
        // catalogue does not list it.
        Assert.Equal((3, 1, 6), (game.Collectibles.GetCollectibleAmount("star-jar"), game.Collectibles.GetCollectibleAmount("pet-cloud"), game.Collectibles.CollectiblesCount));

        game.Restart();
        Assert.Equal(1, game.Collectibles.GetCollectibleAmount("pet-cloud"));
        // The file itself is read to show that the unknown id is written back and that the dropped
        // entries are gone.
        var saved = JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(game.PathOf("CollectiblesSave.json")));
        Assert.Equal(["star-jar 3", "no-such-thing 2", "pet-cloud 1"],
            saved.GetProperty("main").GetProperty("Inventory").EnumerateArray().Select(entry => $"{entry.GetProperty("Id")} {entry.GetProperty("Amount")}"));
    }
}
