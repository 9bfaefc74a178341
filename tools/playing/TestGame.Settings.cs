using BC.Localization;
using BC.Veltrani.Settings;
using Veltrani.Scenes;

namespace Veltrani.Tools;

// The settings, their screens and the rate prompt.
internal sealed partial class TestGame
{
    public SettingsController Settings => Find<SettingsController>();

    public static string RateScreen => SettingsRecipe.RateScreenName;

    /// <summary>Taps a language in the open picker.</summary>
    public void ChooseLanguage(string language) =>
        Tap(Scene.FindAll<ViewLanguageOption>().Single(option => option.LocalizedFile.Name == language).SceneObject);

    public void OpenSettings()
    {
        Tap("Options");
        Tap("Settings");
    }
}
