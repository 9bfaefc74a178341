/*
 * Turns a slider position into the stored age and the answers that depend on it. OnStart wires the
 * controls, ShowAge follows the slider, and Confirm stores the answers before handing over to
 * IntroController, which ends the scene. OpenScreen only shows the view.
 */
using System.Globalization;

namespace BC.Veltrani.Consent;

/// <summary>Asks the player's age with a slider, and stores what follows from it.</summary>
public sealed class ViewAgeGate : Component
{
    public const int OldestAge = 65;

    internal IntroEvents _introEvents = Run.Shared<IntroEvents>();
    internal SettingsConfig settings = Run.Shared<SettingsConfig>();
    internal string linkToMoreInfo = "";
    public required Button buttonMoreInfo;
    public required IntroController introController;
    public required UIDefaultScreen view;
    public required Slider slider;
    public required Label ageNumberText;
    public required Button okButton;

    private const string NoAge = "- -";

    public void OpenScreen() => UIController.Instance.OpenScreen(view);

    protected override void OnStart()
    {
        buttonMoreInfo.Clicked.Add(() => Links.Open(linkToMoreInfo));
        okButton.Clicked.Add(Confirm);
        slider.Value = 0;
        ageNumberText.Text = NoAge;
        slider.Changed.Add(ShowAge);
        // Hidden until the slider leaves zero, so that an untouched slider cannot be confirmed as
        // an age.
        okButton.SceneObject.IsActive = false;
    }

    private void ShowAge(float value)
    {
        var age = (int)value;
        okButton.SceneObject.IsActive = value != 0;
        ageNumberText.Text = age == OldestAge ? $"{OldestAge}+" : age <= 0 ? NoAge : age.ToString(CultureInfo.InvariantCulture);
    }

    private void Confirm()
    {
        var age = (int)slider.Value;
        var isMinor = age < CCPA.ConsentAge;
        // Keeps the stored age within 15 to 65: 9 is stored as 15, still below ConsentAge, so
        // CCPA.isMinor stays true.
        StoredSettings.SetInt(CCPA.AgeKey, Math.Max(Math.Min(age, OldestAge), CCPA.ConsentAge - 1));
        settings.UnderAge = isMinor;
        settings.PrivacyPolicyAgree = isMinor ? 0 : 1;
        _introEvents.RaiseAgeGateCompleted(isMinor);
        // Comes last, because FinishRequest flushes the settings and reports the stored privacy
        // answer.
        introController.FinishRequest();
    }
}
