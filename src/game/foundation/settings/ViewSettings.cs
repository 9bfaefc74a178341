/*
 * Connects the settings screen's buttons to the settings controller, to other screens and to the
 * system's links. The controller owns the preferences: a click asks it to flip one, and the switch
 * then shows the value it returns. The switches are first set from the controller at start.
 * Without a live controller they stay as they are and their clicks do nothing.
 */
using BC.Veltrani.Rating;

namespace BC.Veltrani.Settings;

/// <summary>The settings screen: three switches, the version, and the ways to the language, notifications and help.</summary>
public sealed partial class ViewSettings : Component
{
    internal SettingsControllerConnector _settingsConnector = Run.Shared<SettingsControllerConnector>();
    public required ViewCustomToggle _sfxToggle;
    public required ViewCustomToggle _musicToggle;
    public required ViewCustomToggle _vibrateToggle;
    public required Label _txtVersion;
    public UIScreen? _languageScreen;
    public UIScreen? _notificationsScreen;
    public UIScreen? _safeSystemScreen;
    public UIScreen? _creditsScreen;
    public UIScreen? _aboutScreen;

    /// <summary>Says so when the system has no way to open the store page.</summary>
    public UIScreen? _storeUnavailableScreen;
    public required SupportAddresses _addresses;

    private readonly RateUsHelper _rateHelper = new();

    /// <summary>
    /// Looked up afresh on each use, so a controller that is published later or goes away is
    /// noticed; callers must handle null.
    /// </summary>
    private SettingsController? Controller => _settingsConnector.Controller.NullCheck();

    protected override void OnStart()
    {
        if (Controller is { } controller)
        {
            _sfxToggle.TurnOnOff(controller.IsSfxOn);
            _musicToggle.TurnOnOff(controller.IsMusicOn);
            _vibrateToggle.TurnOnOff(controller.IsVibrationOn);
        }

        _txtVersion.Text = Application.Version;
    }

    public void OnToggleSfxClicked()
    {
        // By the time the switch moves, ToggleSfx has already told its listeners, muted or unmuted
        // the effects and flushed the setting.
        if (Controller is { } controller)
            _sfxToggle.TurnOnOff(controller.ToggleSfx());
    }

    public void OnToggleMusicClicked()
    {
        if (Controller is { } controller)
            _musicToggle.TurnOnOff(controller.ToggleMusic());
    }

    public void OnToggleVibrationClicked()
    {
        // Changes the stored preference and the switch, with no mixer to update as the two sound
        // toggles have.
        if (Controller is { } controller)
            _vibrateToggle.TurnOnOff(controller.ToggleVibration());
    }

    public void OnNotificationsClicked() => Open(_notificationsScreen);
    public void OnSafeSystemClicked() => Open(_safeSystemScreen);
    public void OnLanguageClicked() => Open(_languageScreen);
    /// <summary>
    /// Opens the credits; _aboutScreen belongs to OnInfoClicked.
    /// </summary>
    public void OnAboutUsClicked() => Open(_creditsScreen);

    /// <summary>The screen with the feedback form, the privacy policy and the studio's page.</summary>
    public void OnInfoClicked() => Open(_aboutScreen);
    public void OnRateUsClicked()
    {
        // A false result means the store page could not be opened, so the player gets a screen
        // instead of a dead button.
        if (!_rateHelper.OpenRateUs())
            Open(_storeUnavailableScreen);
    }
    public void OnHelpClicked() => Links.Open(HelpMail.Address(_addresses.SupportEmail));

    /// <summary>
    /// The screens are optional: a button whose screen was not assigned does nothing.
    /// </summary>
    private static void Open(UIScreen? screen)
    {
        if (screen != null)
            UIController.Instance.OpenScreen(screen);
    }
}
