using BC.Veltrani.Colletibles;
using BC.Veltrani.Crashes;
using BC.Veltrani.Debug;
using BC.Veltrani.Notifications;
using BC.Veltrani.Store;

namespace Veltrani.Scenes;

/// <summary>
/// The hidden debug screen: the total play time, the soft-currency price curve of the building store, a collectible to
/// add, a crash report to send and a notification to show. It opens when the two halves of the settings' version line are tapped in the order of
/// <see cref="Combination"/> (see docs/debug.md).
/// </summary>
internal static class DebugRecipe
{
    public const string ScreenName = "DebugScreen";

    /// <summary>Left, right, left, left, right, right.</summary>
    public static readonly int[] Combination = [0, 1, 0, 0, 1, 1];

    public static void Build(GameStage stage, GameChronometer chronometer, BuildingStoreData storeData, CollectiblesConfig collectibles, List<Button> secretKeys)
    {
        var kit = stage.Kit;
        var popup = kit.Popup(ScreenName, title: "DebugTitle");
        var playTime = kit.Value(TextStyle.Heading.Left);
        var baseCost = Entry(kit, "DebugBaseCost", out var baseCostField);
        var growth = Entry(kit, "DebugGrowth", out var growthField);
        var timesBought = Entry(kit, "DebugTimesBought", out var timesBoughtField);
        var reduction = Entry(kit, "DebugReduction", out var reductionField);

        var catalogue = stage.Find<ViewCollectibles>();
        catalogue.TestCollectibleId = collectibles.CollectiblesInfo[0].Id;

        // The overrides apply from the start of every run, not only once the screen has been opened.
        var balance = new SceneObject("Debug balance").Add(new ViewDebugScreenBalance
        {
            inputBaseCost = baseCostField,
            inputGrowthMultiplier = growthField,
            inputTimesBought = timesBoughtField,
            inputReductionRate = reductionField,
            storeData = storeData,
        });
        popup.Body.Holding(
            kit.Row(12, kit.Text("DebugPlayTime", TextStyle.Body.Left).Flexible(), playTime.Flexible()).Sized(0, 36),
            baseCost, growth, timesBought, reduction,
            kit.Row(12,
                kit.Button("DebugSave", balance.OnSave, Palette.Green, glyph: "save").Flexible(),
                kit.Button("DebugRevert", balance.OnRevert, Palette.Red, glyph: "trash").Flexible()).Sized(0, Kit.ButtonHeight),
            kit.Row(12,
                kit.Button("DebugCollectible", catalogue.AddCollectible, Palette.Violet, glyph: "plus").Flexible(),
                kit.Button("DebugCrash", () => stage.Find<CrashReporter>().TestHook(), Palette.Violet, glyph: "alert").Flexible()).Sized(0, Kit.ButtonHeight),
            kit.Button("DebugNotification", () => MobileNotificationsController.Instance.ScheduleTest(), Palette.Violet, glyph: "bell"));
        stage.Keep(new ViewDebugScreen
        {
            gameChronometer = chronometer,
            txtChronometer = playTime.Require<Label>(),
            screen = popup.Screen,
            buttonsToListen = secretKeys,
            correctCombination = [.. Combination],
        });
    }

    private static SceneObject Entry(Kit kit, string key, out TextField field) =>
        kit.Row(12, kit.Text(key, TextStyle.Body.Left).Flexible(), kit.TextEntry("DebugHint", 12, out field).Named(key).Sized(150, 0)).Sized(0, 52);
}
