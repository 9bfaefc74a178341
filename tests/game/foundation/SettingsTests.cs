/*
 * Tests the settings through the running game: first-start defaults, switches that survive a
 * restart, language changes, and the links and mail opened from the settings, about and credits
 * screens. Tests tap controls by name, then compare the visible texts, the mixer or the links
 * recorded by the host. Stored reads settings.json from disk, so it confirms what was really
 * written and not just the state in memory.
 */
using System.Text.Json;
using BC.Veltrani.Audio;
using BC.Veltrani.Ending;
using BC.Veltrani.Settings;
using Veltrani.Tools;

namespace Veltrani.Tests.Foundation;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("es-ES", "Spanish", "Ajustes")]
    [InlineData("fr-FR", "English", "Settings")]
    public void A_first_start_plays_sound_and_music_in_the_device_language_or_else_in_English(string deviceLanguage, string chosen, string title)
    {
        using var game = new TestGame();
        // The device language and the files must be set before Start, which makes the choice. No
        // language is stored here, so fr-FR, for which there is no file, falls back to English,
        // and the choice is then saved.
        game.Host.Device = game.Host.Device with { LanguageTag = deviceLanguage };
        game.WriteSettings(new() { ["coreLoop"] = "finished" });
        game.WriteCritters([0]);
        game.Start();

        Assert.Equal((true, true, false), (game.Settings.IsMusicOn, game.Settings.IsSfxOn, game.Settings.IsVibrationOn));
        Assert.Equal(chosen, Stored(game, "settingsLanguage"));
        game.OpenSettings();
        Assert.Contains(title, game.Texts());
    }

    [Fact]
    public void Switching_music_and_effects_off_silences_them_and_stays_so_after_a_restart()
    {
        using var game = TestGame.Returning([0]);
        game.OpenSettings();
        game.Tap("SettingsMusic");
        game.Tap("SettingsSounds");

        Assert.Equal("0", Stored(game, "settingsMusic"));
        game.Restart();
        game.Wait(0.1);

        // Read after a restart and a short run, so the muted volumes must come from the stored
        // values being applied at start and not from the taps themselves.
        var mixer = Run.Shared<GameMixer>().Mixer;
        Assert.Equal(AudioMixer.Muted, mixer.GetVolume(GameMixer.MusicVolume));
        Assert.Equal(AudioMixer.Muted, mixer.GetVolume(GameMixer.SfxVolume));
        game.OpenSettings();
        Assert.False(game.Find<ViewSettings>()._musicToggle.IsOn);
        // The toggle is compared with the setting rather than with a fixed value: what matters is
        // that the view shows the current state.
        Assert.True(game.Find<ViewSettings>()._vibrateToggle.IsOn == game.Settings.IsVibrationOn);
    }

    [Fact]
    public void A_stored_value_other_than_one_counts_as_off()
    {
        // The effects setting is not stored at all and counts as on, whereas the stored music
        // value 2 counts as off. Absent and invalid are therefore different cases.
        using var game = TestGame.Returning([0], prepare: player =>
            player.WriteSettings(new() { ["coreLoop"] = "finished", ["settingsLanguage"] = "English", ["settingsMusic"] = 2 }));

        Assert.False(game.Settings.IsMusicOn);
        Assert.True(game.Settings.IsSfxOn);
    }

    [Fact]
    public void Every_text_on_screen_follows_a_new_language_at_once_and_a_language_without_a_file_changes_nothing()
    {
        using var game = TestGame.Returning([0]);
        game.OpenSettings();
        game.Tap("SettingsLanguage");
        game.ChooseLanguage("Spanish");

        Assert.Contains("Ajustes", game.Texts());
        Assert.Contains("Opciones", game.Texts());
        Assert.Equal("Spanish", Stored(game, "settingsLanguage"));

        // SetLanguage returns the language in force, so a refused request gives back Spanish and
        // leaves the stored value alone.
        Assert.Equal("Spanish", game.Settings.SetLanguage("French"));
        Assert.Equal("Spanish", Stored(game, "settingsLanguage"));
    }

    [Fact]
    public void A_third_language_in_the_content_is_offered_in_a_picker_that_holds_it_and_a_text_it_lacks_shows_as_missing()
    {
        using var game = TestGame.Returning([0], prepare: player =>
        {
            player.Content["Localization/languages"] = """
                { "languages": [
                    { "language": "English", "localName": "English" },
                    { "language": "Spanish", "localName": "Español" },
                    { "language": "French", "localName": "Français" } ] }
                """;
            // French starts as a copy of the English file, so it differs in just two places: one
            // text is removed to show up as missing, and one is changed to prove that the French
            // file is in use.
            var french = JsonSerializer.Deserialize<Dictionary<string, string>>(
                File.ReadAllText(Path.Combine(Resources.ContentFolder, "Localization", "VTR_Lang_English.json")))!;
            french.Remove("LanguageTitle");
            french["Settings"] = "Réglages";
            player.Content["Localization/VTR_Lang_French"] = JsonSerializer.Serialize(french);
        });
        game.OpenSettings();
        game.Tap("SettingsLanguage");

        var options = Scene.FindAll<ViewLanguageOption>();
        Assert.Equal(["English", "Spanish", "French"], options.Select(static option => option.LocalizedFile.Name));
        // The parent of the options is the area that must hold them. The corners are moved inward
        // by 0.001, so that an option ending exactly on the edge does not fail through float
        // rounding.
        var picker = WorldArea(options[0].SceneObject.Parent!);
        Assert.All(options, option =>
        {
            var area = WorldArea(option.SceneObject);
            Assert.True(picker.Contains(area.Min + new Vector2(0.001f)) && picker.Contains(area.Max - new Vector2(0.001f)), $"{option.LocalizedFile.Name} spills out");
        });
        // Switching to Spanish first means that the missing title could also be filled wrongly
        // from Spanish; the Error- text rules out both earlier languages.
        game.ChooseLanguage("Spanish");
        game.ChooseLanguage("French");

        Assert.Contains("Réglages", game.Texts());
        Assert.Contains("Error-LanguageTitle", game.Texts());
        Assert.Equal("French", Stored(game, "settingsLanguage"));
    }

    /// <summary>
    /// Converts both corners to world space and passes the difference as the second argument,
    /// because Area takes a corner and a size, not two corners.
    /// </summary>
    private static Area WorldArea(SceneObject element)
    {
        var (min, max) = (element.ToWorld(element.Rect.Area.Min), element.ToWorld(element.Rect.Area.Max));
        return new Area(min, max - min);
    }

    [Fact]
    public void The_help_mail_goes_to_the_support_address_with_the_machine_described_and_no_raw_blank_or_plus()
    {
        using var game = TestGame.Returning([0]);
        game.Host.BatteryLevel = 0.5f;
        game.OpenSettings();
        game.Tap("SettingsHelp");

        var mail = Assert.Single(game.Host.OpenedLinks);
        Assert.StartsWith("mailto:support@example.com?subject=", mail, StringComparison.Ordinal);
        // Blanks have to be written as %20. A plus sign is not decoded to a blank in a mailto
        // address, so it would appear in the mail as a plus.
        Assert.DoesNotContain(' ', mail);
        Assert.DoesNotContain('+', mail);
        // The 6 is the length of "&body=", so the slice starts at the body itself. After decoding,
        // the plus behind 0.5 is back, which shows that it was escaped and not dropped.
        var body = Uri.UnescapeDataString(mail[(mail.IndexOf("&body=", StringComparison.Ordinal) + 6)..]);
        Assert.Contains("\nBattery Level: 0.5+\n", body); // No age is stored: the player counts as an adult.
        Assert.Contains("System: Headless - No system", body);
    }

    [Fact]
    public void The_about_screen_opens_the_studios_addresses()
    {
        using var game = TestGame.Returning([0]);
        game.OpenSettings();
        game.Tap("SettingsAbout");
        game.Tap("AboutFeedback");
        game.Tap("AboutPolicy");
        game.Tap("AboutStudio");

        // The order matters: the host records links as they are opened, so this also ties each
        // button to its own address.
        Assert.Equal(["https://example.com/veltrani/feedback", "https://example.com/veltrani/privacy", "https://example.com/veltrani"], game.Host.OpenedLinks);
    }

    [Fact]
    public void The_credits_page_shows_the_ending_s_credits_and_opens_both_studios_pages_of_games()
    {
        using var game = TestGame.Returning([0]);
        game.OpenSettings();
        game.Tap("SettingsAbout");
        game.Tap("AboutCredits");
        game.Tap("CreditsStudioGames");
        game.Tap("CreditsSecondStudioGames");

        Assert.Equal(["https://example.com/veltrani/games", "https://example.com/friends/games"], game.Host.OpenedLinks);
        // Both views must share one credits object, so that a change to the credits reaches the
        // ending and the settings page alike.
        Assert.Same(game.Find<ViewCredits>().credits, game.Find<ViewCreditsStatic>()._credits);
        Assert.Contains(game.Texts(), static text => text.Contains(">A game called</color>", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives null for a key that is not stored. Numbers come back as their JSON text, so a switch
    /// that is off reads as "0". The value is turned into a string before the document is disposed,
    /// as the element cannot be used after that.
    /// </summary>
    private static string? Stored(TestGame game, string key)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(game.PathOf("settings.json")));
        return document.RootElement.TryGetProperty(key, out var value) ? value.ToString() : null;
    }
}
