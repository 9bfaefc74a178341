namespace BC.Veltrani.Consent;

/// <summary>The stored settings that record the age gate's and the privacy policy's answers.</summary>
public sealed class SettingsConfig : SharedAsset
{
    public string AgeGateKey { get; init; } = "AgeGate";
    public string PrivacyPolicyKey { get; init; } = "PrivacyPolicy";

    public bool IsAgeGateSet => StoredSettings.Has(AgeGateKey);
    public bool IsPrivacyPolicySet => StoredSettings.Has(PrivacyPolicyKey);

    public bool UnderAge
    {
        get => StoredSettings.GetInt(AgeGateKey) != 0;
        set => StoredSettings.SetInt(AgeGateKey, value ? 1 : 0);
    }

    /// <summary>1 when the player agreed.</summary>
    public int PrivacyPolicyAgree
    {
        get => StoredSettings.GetInt(PrivacyPolicyKey);
        set => StoredSettings.SetInt(PrivacyPolicyKey, value);
    }
}
