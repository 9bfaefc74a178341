/*
 * Records the privacy answer as 1 or 0 and lets IntroController end the questions. Both buttons
 * lead on, so declining does not hold the player back. Only declining closes the view here.
 */
namespace BC.Veltrani.Consent;

/// <summary>Asks the player to accept or decline the privacy policy.</summary>
public sealed class ViewPrivacy : Component
{
    public required Button buttonAgree;
    public required Button buttonCancel;
    internal Button? buttonMoreInfo;
    internal SettingsConfig? settings = Run.Shared<SettingsConfig>();
    internal IntroController? introController;
    public required UIDefaultScreen view;
    internal string linkToMoreInfo = "";

    public void OnMoreInfoPressed() => Links.Open(linkToMoreInfo);

    protected override void OnStart()
    {
        buttonAgree.Clicked.Add(Accept);
        buttonCancel.Clicked.Add(Decline);
        buttonMoreInfo?.Clicked.Add(OnMoreInfoPressed);
    }

    private void Accept()
    {
        // Stored before FinishRequest, which flushes the settings and raises
        // PrivacyScreenCompleted from this value.
        settings?.PrivacyPolicyAgree = 1;
        introController?.FinishRequest();
    }

    private void Decline()
    {
        settings?.PrivacyPolicyAgree = 0;
        UIController.Instance.CloseScreen(view);
        introController?.FinishRequest();
    }
}
