namespace BC.Veltrani.Consent;

/// <summary>The notice on data protection, shown once to players whose clock keeps European time.</summary>
public sealed class ViewGDPR : Component
{
    public const string ShownKey = "HasShownGDPR";

    private const int WestmostHour = -2;
    private const int EastmostHour = 3;

    public required UIScreen _screen;
    public required Button _okButton;
    internal string _privacyPolicyLink = "";

    public event Action? OkClicked;

    /// <summary>From the whole hours of the local offset, so +3:30 counts as 3 and −2:30 as −2.</summary>
    public static bool IsEuropeanRegion() => Time.UtcOffset.Hours is >= WestmostHour and <= EastmostHour;

    public bool TryOpenScreen()
    {
        if (!IsEuropeanRegion() || StoredSettings.GetInt(ShownKey) != 0)
            return false;
        UIController.Instance.OpenScreen(_screen);
        return true;
    }

    public void OnPrivacyPolicyClicked() => Links.Open(_privacyPolicyLink);

    protected override void OnCreated() => _okButton.Clicked.Add(Acknowledge);

    private void Acknowledge()
    {
        StoredSettings.SetInt(ShownKey, 1);
        StoredSettings.Flush();
        OkClicked?.Invoke();
    }
}
