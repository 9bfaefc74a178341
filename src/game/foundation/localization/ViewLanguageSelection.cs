/*
 * Builds an option for each available language at the start, then marks the one the settings name
 * as selected. A click goes to the settings controller first, and the mark follows the name that
 * SetLanguage returns, not the option that was clicked.
 */
using BC.Veltrani.Settings;

namespace BC.Localization;

/// <summary>The language picker: one option for each language on offer, the one in use marked.</summary>
public sealed class ViewLanguageSelection : Component
{
    internal SettingsControllerConnector _settingsConnector = Run.Shared<SettingsControllerConnector>();
    public required SceneObject _optionsParent;
    public required Template _languageTemplate;

    private readonly Dictionary<string, ViewLanguageOption> _languageOptions = [];
    private ViewLanguageOption? _selectedLanguage;

    protected override void OnStart()
    {
        if (_settingsConnector.Controller.NullCheck() is not { } settings)
            return;
        foreach (var language in settings.AvailableLocalizations)
        {
            var option = _languageTemplate.Instantiate<ViewLanguageOption>(_optionsParent);
            option.Initialize(language, language.LocalName, OnLanguageClicked);
            option.Select(false);
            // Keyed by Name, because SelectOption looks options up by it; LocalName is only shown.
            _languageOptions[language.Name] = option;
        }

        SelectOption(settings.SelectedLanguage);
    }

    public void SelectOption(string language)
    {
        // The old mark is cleared before the new one is set, so choosing the same language again
        // leaves it marked.
        _selectedLanguage?.Select(false);
        // A name without an option gives null, and then no option is marked.
        _selectedLanguage = _languageOptions.GetValueOrDefault(language);
        _selectedLanguage?.Select(true);
    }

    public void OnLanguageClicked(ViewLanguageOption option)
    {
        if (_settingsConnector.Controller.NullCheck() is { } settings)
            SelectOption(settings.SetLanguage(option.LocalizedFile.Name));
    }
}
