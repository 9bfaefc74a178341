using BC.Veltrani.Settings;
using Veltrani.Scenes;

namespace Veltrani.Tools;

// The settings, their screens and the rate prompt.
internal sealed partial class TestGame
{
    public SettingsController Settings => Find<SettingsController>();

    public static string RateScreen => SettingsRecipe.RateScreenName;

    public void OpenSettings()
    {
        Tap("Options");
        Tap("Settings");
    }
}
