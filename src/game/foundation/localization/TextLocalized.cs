/*
 * Keeps a label in step with the current language. Enabling the component subscribes it to the
 * shared connector and refreshes the font and then the text; each reported change of language does
 * the same. Disabling unsubscribes, so a change made in the meantime shows only at the refresh on
 * the next enabling.
 */
namespace BC.Localization;

/// <summary>Shows the text of a key on a label, and follows changes of language.</summary>
public sealed class TextLocalized : Component, ILocalizable
{
    internal LocalizationConnector localizationConnector = Run.Shared<LocalizationConnector>();
    internal Label? txtLocalized;
    internal string key = "";

    /// <summary>On for headings.</summary>
    internal bool _isUsingSecondaryFont;

    public string Key
    {
        get => key;
        set
        {
            if (key == value)
                return;
            key = value;
            // The font depends on the language and not on the key, so only the text is loaded
            // again.
            LoadLocalization();
        }
    }

    public LocalizationConnector LocalizationConnector => localizationConnector;

    // An initialiser may set the key before the component has an object.
    public Label? Text => txtLocalized ??= SceneObject?.Get<Label>();

    public void LoadLocalization()
    {
        // A blank key leaves the label's present text in place instead of clearing it.
        if (!string.IsNullOrWhiteSpace(key))
            Text?.Text = localizationConnector.GetLocalizedText(key);
    }

    public void OnLocalizationChanged(LocalLanguageName lang) => Refresh();

    protected override void OnEnabled()
    {
        if (Text == null)
            Log.Error("Add a text component");
        localizationConnector.CurrentLocalizationChanged += OnLocalizationChanged;
        Refresh();
    }

    protected override void OnDisabled() => localizationConnector.CurrentLocalizationChanged -= OnLocalizationChanged;

    private void Refresh()
    {
        UpdateFontAsset();
        LoadLocalization();
    }

    private void UpdateFontAsset()
    {
        // Until a language is current, the label keeps the font it has.
        if (localizationConnector.CurrentLang is { } language)
            Text?.Font = language.FontFor(_isUsingSecondaryFont);
    }
}
