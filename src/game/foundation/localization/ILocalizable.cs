/*
 * Contract for an object that ties a text key to a connector and handles language changes.
 */
namespace BC.Localization;

public interface ILocalizable
{
    string Key { get; }
    LocalizationConnector LocalizationConnector { get; }

    void OnLocalizationChanged(LocalLanguageName lang);
}
