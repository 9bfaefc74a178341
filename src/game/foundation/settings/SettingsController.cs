using BC.Veltrani.Audio;
using BC.Veltrani.Startup;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Settings;

/// <summary>
/// The player's preferences: music, sound effects, vibration and language. Read from the stored settings when the
/// scene is set up, applied to the mixer and the texts, and written back and flushed on every change.
/// </summary>
public sealed class SettingsController : Component, IInitializable, ILoadable
{
    public const string MusicKey = "settingsMusic";
    public const string SfxKey = "settingsSfx";
    public const string VibrationKey = "settingsVibration";
    public const string LanguageKey = LocalizationConnector.ChosenLanguageSetting;

    internal SettingsControllerConnector _connector = Run.Shared<SettingsControllerConnector>();
    internal LocalizationConnector _localizationSystem = Run.Shared<LocalizationConnector>();
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();

    private Action? _settingsLoaded;
    private Action<bool>? _musicChanged;
    private Action<bool>? _sfxChanged;
    private Action<bool>? _vibrationChanged;
    private Action<string>? _languageChanged;
    private bool _isLoaded;
    private bool _isMusicOn = true;
    private bool _isSfxOn = true;
    private bool _isVibrationOn;
    private string _selectedLanguage = "";

    /// <summary>Tells a late subscriber at once when the preferences have been read.</summary>
    public event Action SettingsLoaded
    {
        add
        {
            _settingsLoaded += value;
            if (_isLoaded)
                value();
        }
        remove => _settingsLoaded -= value;
    }

    /// <summary>Declared for listeners of every change; nothing raises it.</summary>
#pragma warning disable CS0067
    public event Action? SettingsChanged;
#pragma warning restore CS0067

    // Each change event tells a new subscriber the current value at once, even before the preferences are read.
    public event Action<bool> MusicChanged { add { _musicChanged += value; value(_isMusicOn); } remove => _musicChanged -= value; }
    public event Action<bool> SfxChanged { add { _sfxChanged += value; value(_isSfxOn); } remove => _sfxChanged -= value; }
    public event Action<bool> VibrationChanged { add { _vibrationChanged += value; value(_isVibrationOn); } remove => _vibrationChanged -= value; }
    public event Action<string> LanguageChanged { add { _languageChanged += value; value(_selectedLanguage); } remove => _languageChanged -= value; }

    public bool IsMusicOn => _isMusicOn;
    public bool IsSfxOn => _isSfxOn;

    /// <summary>Only kept and shown: nothing in the game vibrates.</summary>
    public bool IsVibrationOn => _isVibrationOn;
    public string SelectedLanguage => _selectedLanguage;
    public IReadOnlyList<LocalLanguageName> AvailableLocalizations => _localizationSystem.AvailableLanguages;

    public void Initialize() => _connector.Controller = this;

    public void Load()
    {
        _isMusicOn = StoredSettings.GetInt(MusicKey, 1) == 1;
        _isSfxOn = StoredSettings.GetInt(SfxKey, 1) == 1;
        _isVibrationOn = StoredSettings.GetInt(VibrationKey, 0) == 1;
        var language = StoredSettings.GetString(LanguageKey, Device.Language.ToString());
        StartRoutine(ApplySound());
        SetLanguage(language);
        _isLoaded = true;
        _settingsLoaded?.Invoke();
    }

    public bool ToggleMusic()
    {
        _isMusicOn = !_isMusicOn;
        _musicChanged?.Invoke(_isMusicOn);
        _gameReferences.MusicController.NullCheck()?.MuteMusic(!_isMusicOn);
        Store(MusicKey, _isMusicOn);
        return _isMusicOn;
    }

    public bool ToggleSfx()
    {
        _isSfxOn = !_isSfxOn;
        _sfxChanged?.Invoke(_isSfxOn);
        AudioManager.Instance.MuteSfx(!_isSfxOn);
        Store(SfxKey, _isSfxOn);
        return _isSfxOn;
    }

    public bool ToggleVibration()
    {
        _isVibrationOn = !_isVibrationOn;
        _vibrationChanged?.Invoke(_isVibrationOn);
        Store(VibrationKey, _isVibrationOn);
        return _isVibrationOn;
    }

    /// <returns>The language now in use: the one asked for when it loaded, else the one that stays.</returns>
    public string SetLanguage(string language)
    {
        _localizationSystem.LoadLocalization(language);

        // Before any file has loaded, the fallback is the language that the first lookup will load.
        _selectedLanguage = _localizationSystem.CurrentLang?.Name ?? _localizationSystem._defaultLanguage.Name;
        _languageChanged?.Invoke(_selectedLanguage);
        StoredSettings.SetString(LanguageKey, _selectedLanguage);
        StoredSettings.Flush();
        return _selectedLanguage;
    }

    public string GetLanguageLocalName(string language) => _localizationSystem.GetLocalLanguageName(language);

    private static void Store(string key, bool isOn)
    {
        StoredSettings.SetInt(key, isOn ? 1 : 0);
        StoredSettings.Flush();
    }

    private IEnumerable<Wait> ApplySound()
    {
        yield return Wait.NextFrame;
        _gameReferences.MusicController.NullCheck()?.MuteMusic(!_isMusicOn);
        AudioManager.Instance.MuteSfx(!_isSfxOn);
    }
}
