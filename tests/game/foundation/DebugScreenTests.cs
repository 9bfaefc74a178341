/*
 * Drives a whole game through TestGame to check the debug screen and the actions behind it: the
 * tap code that opens it, the price override, the sample explorations, and the collectible, crash
 * and notification buttons. Tests start from a returning player, act by taps or by calling view
 * methods, then look at live objects, the log or stored settings. Objects are looked up again
 * after Restart, so that what is read belongs to the new run. TapSequence and DebugOpen are the
 * shared way in and the shared check.
 */
using BC.Veltrani.Crashes;
using BC.Veltrani.Debug;
using BC.Veltrani.Store;
using Veltrani.Providers;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Foundation;

public sealed class DebugScreenTests
{
    /// <summary>
    /// A wrong sequence starts a waiting time in which even the right one is ignored; 3.1 seconds
    /// without taps is just over the three needed. A successful opening starts the same wait, so
    /// repeating the combination straight after Back does nothing.
    /// </summary>
    [Fact]
    public void The_secret_taps_open_the_debug_screen_and_more_taps_wait_three_quiet_seconds()
    {
        using var game = TestGame.Returning([0]);
        game.OpenSettings();

        TapSequence(game, [0, 1, 0, 1]);
        Assert.False(DebugOpen(game));
        TapSequence(game, DebugRecipe.Combination);
        Assert.False(DebugOpen(game));

        game.Wait(3.1);
        TapSequence(game, DebugRecipe.Combination);
        Assert.True(DebugOpen(game));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", game.Find<ViewDebugScreen>().txtChronometer.Text);

        game.Back();
        TapSequence(game, DebugRecipe.Combination);
        Assert.False(DebugOpen(game));
    }

    [Fact]
    public void Saved_prices_apply_at_once_and_on_later_runs_until_reverted_and_nonsense_is_refused()
    {
        using var game = TestGame.Returning([0]);
        var store = game.Find<BuildingStoreController>();
        var price = store.GetItemView(0).SoftCurrencyPrice;
        var balance = game.Find<ViewDebugScreenBalance>();

        // Covers text that is no number, values that parse but are not finite, a negative and
        // zero. 1e39 is an ordinary double but lies beyond the largest float, about 3.4e38. A
        // refused value must change neither the live price nor the stored settings.
        foreach (var nonsense in new[] { "abc", "NaN", "Infinity", "-5", "0", "1e39" })
        {
            balance.inputBaseCost.Text = nonsense;
            balance.OnSave();
            Assert.Equal(price, store.GetItemView(0).SoftCurrencyPrice);
            Assert.False(StoredSettings.Has(ViewDebugScreenBalance.BaseCostKey));
        }

        balance.inputBaseCost.Text = "5600";
        balance.OnSave();
        Assert.True(store.GetItemView(0).SoftCurrencyPrice > 5 * price);
        // The restart shows that the price comes from the stored key and not from state left in
        // memory. After the revert a second restart shows the reverse: with the key gone, the
        // first price returns.
        game.Restart();
        Assert.True(game.Find<BuildingStoreController>().GetItemView(0).SoftCurrencyPrice > 5 * price);

        game.Find<ViewDebugScreenBalance>().OnRevert();
        Assert.Equal(price, game.Find<BuildingStoreController>().GetItemView(0).SoftCurrencyPrice);
        Assert.False(StoredSettings.Has(ViewDebugScreenBalance.BaseCostKey));
        game.Restart();
        Assert.Equal(price, game.Find<BuildingStoreController>().GetItemView(0).SoftCurrencyPrice);
    }

    [Fact]
    public void A_damaged_stored_price_is_left_out()
    {
        using var game = TestGame.Returning([0], prepare: player => player.WriteSettings(new()
        {
            ["coreLoop"] = "finished",
            ["settingsLanguage"] = "English",
            [ViewDebugScreenBalance.BaseCostKey] = -3,
        }));

        // Equality alone would also hold if the stored -3 had reached both fields, hence the
        // second check that the base cost is positive.
        var balance = game.Find<ViewDebugScreenBalance>();
        Assert.Equal(balance.originalBaseCost, balance.storeData.SoftCurrencyBaseCost);
        Assert.True(balance.originalBaseCost > 0);
    }

    [Fact]
    public void The_sample_explorations_are_saved_after_five_seconds_and_read_back()
    {
        using var game = TestGame.Returning([0]);
        new SceneObject("Test button").Add(new TestButton());
        // Runs just past the five seconds after which the first button saves. The log is then
        // cleared, so the two key messages can come only from what follows, and a single step is
        // enough for the second button to read them back in this order.
        game.Wait(5.2);
        game.Host.Logged.Clear();

        new SceneObject("Test button again").Add(new TestButton());
        game.Host.Step();

        Assert.Equal(["key Exploring", "key Idle"], game.Host.Logged.Where(entry => entry.Message.StartsWith("key ", StringComparison.Ordinal)).Select(entry => entry.Message));
    }

    [Fact]
    public void The_debug_screen_adds_a_collectible_sends_a_test_crash_report_and_schedules_a_test_notification()
    {
        // The crash button raises an exception on purpose, so the host is told beforehand not to
        // fail on one.
        using var game = TestGame.Returning([0], prepare: player => player.Host.FailsOnException = false);
        var first = game.Collectibles.CurrentConfig!.CollectiblesInfo[0].Id;
        Assert.Equal(0, game.Collectibles.GetCollectibleAmount(first));
        game.OpenSettings();
        TapSequence(game, DebugRecipe.Combination);

        game.Tap("DebugCollectible");
        Assert.Equal(1, game.Collectibles.GetCollectibleAmount(first));

        game.Tap("DebugCrash");
        game.Wait(1);
        var report = Assert.Single(File.ReadAllLines(game.PathOf(LocalCrashWebhook.FileName)));
        Assert.Contains(CrashReporter.TestMessage, report, StringComparison.Ordinal);

        game.Tap("DebugNotification");
        // The title picks out the test notification, since others may be pending. Its due time is
        // compared with the real clock, so one second of tolerance covers the time between the tap
        // and the check.
        var pending = Assert.Single(((LocalNotifications)Provider.Notifications).PendingNotifications, pending => pending.Notification.Title == "Lol");
        Assert.Equal(10, (pending.Due - DateTimeOffset.UtcNow).TotalSeconds, tolerance: 1);
    }

    /// <summary>
    /// Key 0 taps the version label and any other key taps the version value, so [0, 1, 0, 1]
    /// alternates between the two.
    /// </summary>
    private static void TapSequence(TestGame game, int[] keys)
    {
        foreach (var key in keys)
            game.Tap(key == 0 ? "VersionLabel" : "VersionValue");
    }

    private static bool DebugOpen(TestGame game) => UIController.Instance.CurrentScreen?.Name == DebugRecipe.ScreenName;
}
