using System.Globalization;
using BC.Veltrani.Store;

namespace Veltrani.Tools;

// The store screen and its free critters.
internal sealed partial class TestGame
{
    private const int GalaxyLevels = 30;

    public ViewBuildingsCatalogue StoreScreen => Find<ViewBuildingsCatalogue>();
    public ViewBuildingsAds FreeCritters => Find<ViewBuildingsAds>();

    /// <summary>A returning player whose store has the items up to <paramref name="unlockedTo"/> on sale, those up to <paramref name="seenTo"/> seen.</summary>
    public static TestGame ReturningToStore(int[] critters, int unlockedTo, int seenTo = -1, string language = "English")
    {
        var game = new TestGame();
        // A player who has answered the rate prompt, which would otherwise cover the store after a new planet's critter.
        game.WriteSettings(new() { ["settingsLanguage"] = language, ["coreLoop"] = "finished", ["Rated"] = "" });
        game.WriteCritters(critters);
        game.WriteStore(unlockedTo, seenTo);
        return game.Start();
    }

    public BuildingCard Card(int id) => StoreScreen.GetBuildingCard(id) ?? throw new InvalidOperationException($"The store has no card {id}.");

    /// <summary>A store record with the items up to <paramref name="unlockedTo"/> on sale, those up to <paramref name="seenTo"/> seen.</summary>
    public void WriteStore(int unlockedTo, int seenTo = -1)
    {
        var items = Enumerable.Range(0, GalaxyLevels).Select(id => new
        {
            Id = id.ToString(CultureInfo.InvariantCulture),
            Amount = 0,
            Unlocked = id <= unlockedTo,
            Seen = id <= seenTo,
        }).ToList();
        WriteFile("BuildingStore.json", new { main = new { Version = "1", FreePurchasedBuildings = items, PremiumPurchasedBuildings = items } });
    }

    public void OpenStore()
    {
        Tap("Store");
        Settle();
    }

    /// <summary>Drags the store's list, as a finger does, until a card's button can be tapped, and taps it.</summary>
    public void ScrollAndTapOnCard(int id, string button)
    {
        const float LeastPerDrag = 120, MostPerDrag = 300;
        var control = Card(id).SceneObject.GetAllInChildren<Control>().Find(control => control.Name == button)!.SceneObject;
        var middle = new Vector2(View.Width / 2, View.Height / 2);
        for (var drag = 0; drag < 40 && !IsReachable(control); drag++)
        {
            // Long enough never to be taken for a tap on what lies under the finger.
            var towards = PointOf(control).Y - middle.Y;
            var offset = MathF.CopySign(Math.Clamp(MathF.Abs(towards), LeastPerDrag, MostPerDrag), towards);
            Host.Drag(middle, middle - new Vector2(0, offset));
            Wait(0.6);
        }
        Tap(control);
    }

    /// <summary>Taps a card's button, the card scrolled into sight first.</summary>
    public void TapOnCard(int id, string button)
    {
        var card = Card(id);
        StoreScreen._scrollRect!.Show(card.SceneObject.Parent!);
        Host.Step();
        Tap(card.SceneObject.GetAllInChildren<Control>().Find(control => control.Name == button)!.SceneObject);
    }
}
