using System.Text.Json;
using Veltrani.Scenes;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Foundation;

public sealed class LocalizationTests : EngineTest
{
    private const string English = "Localization/VTR_Lang_English";
    private const string Spanish = "Localization/VTR_Lang_Spanish";

    public LocalizationTests() => GameLanguages.Register();

    private static LocalizationConnector Texts => Run.Shared<LocalizationConnector>();

    [Fact]
    public void Both_shipped_languages_have_the_same_keys()
    {
        Assert.Equal(KeysOf(English), KeysOf(Spanish));

        static IEnumerable<string> KeysOf(string file) => JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.LoadText(file)!)!.Keys.Order();
    }

    [Fact]
    public void A_label_follows_the_language_which_keeps_texts_that_it_lacks()
    {
        Resources.Register(English, """{ "Hi": "Hello", "Bye": "Bye" }""");
        Resources.Register(Spanish, """{ "Hi": "Hola***hola" }""");
        var label = new SceneObject("Greeting").With(new Label()).With(new TextLocalized { Key = "Hi" }).Require<Label>();
        Assert.Equal("Hello", label.Text);

        Texts.LoadLocalization("Spanish");
        Assert.Equal(("Hola\nhola", "Bye", "Error-Eh"), (label.Text, Texts.GetLocalizedText("Bye"), Texts.GetLocalizedText("Eh")));
    }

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

        Texts.LoadLocalization(chosen);
        Assert.Equal(("English", "Yes"), (Texts.CurrentLang!.Name, Texts.GetLocalizedText("Yes")));
        Assert.Equal(chosen == "Spanish", Host.Logged.Any(entry => entry.Level == LogLevel.Error));
    }
}
