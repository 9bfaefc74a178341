using Veltrani.Providers;

namespace Veltrani.Scenes;

/// <summary>The languages on offer. Each has its file in content/Localization.</summary>
internal static class GameLanguages
{
    public static void Register()
    {
        var english = new LocalLanguageName { Language = SystemLanguage.English, LocalName = "English" };
        var spanish = new LocalLanguageName { Language = SystemLanguage.Spanish, LocalName = "Español" };
        var localization = Run.Shared<LocalizationConnector>();
        localization._defaultLanguage = english;
        localization._localNames = [english, spanish];
        Run.Shared<SheetTexts>().Lookup = localization.GetLocalizedText;
    }
}
