/*
 * Checks the language files in the content and how the shared LocalizationConnector loads and
 * switches them. Tests replace a file through Resources.Register, then read texts from the
 * connector or from a label bound to a key. The replacement, and any stored language, must be in
 * place before the connector is first asked for a text.
 */
using System.Text.Json;
using Veltrani.Scenes;
using Veltrani.Tests.Engine;
using Veltrani.Tools;

namespace Veltrani.Tests.Foundation;

public sealed class LocalizationTests : EngineTest
{
    private const string English = "Localization/VTR_Lang_English";
    private const string Spanish = "Localization/VTR_Lang_Spanish";

    public LocalizationTests() => GameLanguages.Register();

    private static LocalizationConnector Texts => Run.Shared<LocalizationConnector>();

    [Fact]
    public void Every_language_on_offer_has_a_file_with_exactly_the_default_languages_keys()
    {
        var offered = GameLanguages.Offered();
        Assert.Equal(Gallery.Languages, offered.Select(static language => language.Name));
        // The first language offered serves as the reference. Keys are sorted, so their order in a
        // file is free, but a missing or an extra key fails.
        var expected = KeysOf(offered[0].Name);
        Assert.All(offered, language => Assert.Equal(expected, KeysOf(language.Name)));

        static IEnumerable<string> KeysOf(string language) =>
            JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.LoadText("Localization/VTR_Lang_" + language)!)!.Keys.Order();
    }

    [Fact]
    public void A_label_follows_the_language_and_a_text_that_the_language_lacks_shows_as_missing_whatever_came_before()
    {
        Resources.Register(English, """{ "Hi": "Hello", "Bye": "Bye" }""");
        Resources.Register(Spanish, """{ "Hi": "Hola***hola" }""");
        var label = new SceneObject("Greeting").With(new Label()).With(new TextLocalized { Key = "Hi" }).Require<Label>();
        Assert.Equal(("Hello", "Bye"), (label.Text, Texts.GetLocalizedText("Bye")));

        Texts.LoadLocalization("Spanish");
        // The label changes without being touched, and *** becomes a line break. "Bye" exists in
        // English, so Error-Bye shows that no text of the previous language remains; "Eh" is in
        // neither file.
        Assert.Equal(("Hola\nhola", "Error-Bye", "Error-Eh"), (label.Text, Texts.GetLocalizedText("Bye"), Texts.GetLocalizedText("Eh")));
    }

    /// <summary>
    /// One value that is not a string rejects the whole Spanish file: "Yes" comes back in English
    /// although its Spanish text was readable.
    /// </summary>
    [Theory]
    [InlineData("Klingon", "{}")]
    [InlineData("Spanish", """{ "Yes": "Sí", "No": 0 }""")]
    [InlineData("Spanish", """{ "Yes": "S""")]
    [InlineData("Spanish", "[]")]
    public void An_unknown_or_broken_language_leaves_the_game_in_English(string chosen, string spanish)
    {
        Resources.Register(Spanish, spanish);
        StoredSettings.SetString("settingsLanguage", chosen);
        Assert.Equal("Yes", Texts.GetLocalizedText("Yes"));

        // The first read above took the language from the settings; this asks for it by name. Both
        // routes must end in English. A broken file of a known language logs an error, while an
        // unknown language logs none.
        Texts.LoadLocalization(chosen);
        Assert.Equal(("English", "Yes"), (Texts.CurrentLang!.Name, Texts.GetLocalizedText("Yes")));
        Assert.Equal(chosen == "Spanish", Host.Logged.Any(entry => entry.Level == LogLevel.Error));
    }
}
