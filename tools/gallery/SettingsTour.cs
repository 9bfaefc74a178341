using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>
/// The settings with a switch off, the language picker, the notification groups, the information screen, a claimed promo
/// code, the debug screen, the rate prompt and its word where no store page can open.
/// </summary>
internal sealed class SettingsTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 1);
        game.Tap("Options");
        visit.Picture("settings-options");
        game.Tap("Settings");
        game.Tap("SettingsVibration");
        visit.Picture("settings");
        game.Tap("SettingsLanguage");
        visit.Picture("settings-language");
        game.Back();
        game.Tap("SettingsNotifications");
        game.Tap("NotificationsGroupCollector");
        visit.Picture("settings-notifications");
        game.Back();
        game.Tap("SettingsAbout");
        visit.Picture("settings-about");
        game.Tap("AboutCredits");
        visit.Picture("settings-credits");
        game.Back();
        game.Back();
        game.Tap("SettingsPromo");
        visit.Picture("settings-promo");
        game.Tap("Entry");
        game.Host.Type("stardust");
        game.Host.PressKey(Key.Enter);
        game.Tap("PromoAccept");
        visit.Picture("settings-promo-claimed");
        game.Back();
        foreach (var key in DebugRecipe.Combination)
            game.Tap(key == 0 ? "VersionLabel" : "VersionValue");
        visit.Picture("settings-debug");

        // The rate prompt after the first critter of the second planet.
        game = visit.Start(5, 5);
        var pair = game.Critters();
        game.Drag(pair[0], pair[1]);
        game.Wait(3);
        game.Back();
        game.Wait(1);
        visit.Picture("settings-rate");
        game.Host.OpensLinks = false;
        game.Tap("RateNow");
        visit.Picture("settings-rate-unavailable");
    }
}
