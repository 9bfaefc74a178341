using System.Text.Json;

namespace BC.Localization;

/// <summary>Chooses the language, loads its file and looks texts up by key.</summary>
public sealed class LocalizationConnector : SharedAsset
{
    public const string LocalizationFilePrefix = "VTR_Lang_";
    public const string ChosenLanguageSetting = "settingsLanguage";

    private const string LoadedLanguageSetting = "language";
    private const string LineBreak = "***";

    internal LocalLanguageName _defaultLanguage = new() { Language = SystemLanguage.English, LocalName = "English" };

    /// <summary>In the order in which the picker shows them.</summary>
    internal List<LocalLanguageName> _localNames;

    private Action<LocalLanguageName>? currentLocalizationChanged;
    private LocalLanguageName? _currentLang;
    private bool currentLocalizationLoaded;
    private bool _isInitialized;

    /// <summary>The file read last; released before the next one is read.</summary>
    private string? _currentTextAsset;

    public LocalizationConnector() => _localNames = [_defaultLanguage];

    /// <summary>Raised after a language has loaded. A new subscriber is told at once when one already has.</summary>
    public event Action<LocalLanguageName> CurrentLocalizationChanged
    {
        add
        {
            currentLocalizationChanged += value;
            if (CurrentLocalizationLoaded)
                value(CurrentLang!);
        }
        remove => currentLocalizationChanged -= value;
    }

    public Dictionary<string, string> Keys { get; set; } = [];

    /// <summary>Null until the first lookup or load.</summary>
    public LocalLanguageName? CurrentLang => _currentLang;
    public bool CurrentLocalizationLoaded => currentLocalizationLoaded;
    public IReadOnlyList<LocalLanguageName> AvailableLanguages => _localNames.FindAll(static language => language.IsActive);

    public string GetLocalizedText(string key)
    {
        Initialize();
        if (!CurrentLocalizationLoaded)
            LoadLocalization(CurrentLang!.Name);

        // The chosen language's file is broken, and there is no earlier one to keep.
        if (!CurrentLocalizationLoaded && CurrentLang != _defaultLanguage)
            LoadLocalization(_defaultLanguage.Name);
        return Keys.TryGetValue(key, out var text) ? text : "Error-" + key;
    }

    /// <summary>A language that is not offered, or whose file is missing or broken, leaves everything as it was.</summary>
    public void LoadLocalization(string lang)
    {
        Initialize();
        if (CurrentLocalizationLoaded && lang == CurrentLang!.Name)
            return;
        _currentTextAsset = null;
        if (GetLocalLanguageData(lang) is not { } language)
            return;
        _currentTextAsset = Resources.LoadText(PathOf(language));
        if (_currentTextAsset == null || ReadTexts(language, _currentTextAsset) is not { } texts)
            return;
        // A language's table replaces the one before it, so that a text the language lacks shows as missing rather
        // than in the language left behind, and the same way as after a restart.
        Dictionary<string, string> table = [];
        foreach (var (key, text) in texts)
            table[key] = text.Replace(LineBreak, "\n");
        Keys = table;
        currentLocalizationLoaded = true;
        _currentLang = language;
        OnLocalizationChanged(language);
        StoredSettings.SetString(LoadedLanguageSetting, lang);
    }

    public string GetLocalLanguageName(string language) => _localNames.Find(entry => entry.Name == language)?.LocalName ?? language;

    public LocalLanguageName? GetLocalLanguageData(string language) => _localNames.Find(entry => entry.IsActive && entry.Name == language);

    public void OnLocalizationChanged(LocalLanguageName lang) => currentLocalizationChanged?.Invoke(lang);

    private void Initialize()
    {
        if (_isInitialized)
            return;
        foreach (var language in _localNames)
            language.DefaultLanguage = _defaultLanguage;
        var chosen = GetLocalLanguageData(StoredSettings.GetString(ChosenLanguageSetting, Device.Language.ToString()));
        _currentTextAsset = chosen != null ? Resources.LoadText(PathOf(chosen)) : null;
        _currentLang = _currentTextAsset != null ? chosen : _defaultLanguage;
        _currentTextAsset ??= Resources.LoadText(PathOf(_defaultLanguage));
        _isInitialized = true;
    }

    private static string PathOf(LocalLanguageName language) => "Localization/VTR_Lang_" + language.Name;

    private static List<(string Key, string Text)>? ReadTexts(LocalLanguageName language, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return [.. document.RootElement.EnumerateObject().Select(member => (member.Name, TextOf(member)))];
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            Log.Error($"{PathOf(language)} is not a JSON object of texts: {fault.Message}");
            return null;
        }
    }

    private static string TextOf(JsonProperty member) => member.Value.GetString() ?? throw new JsonException($"{member.Name} has no text.");
}
