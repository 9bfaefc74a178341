namespace BC.Veltrani.Consent;

/// <summary>The player's stored age and opt-outs, as every outside service must respect them.</summary>
public static class CCPA
{
    public const string AgeKey = "PlayerAge";
    public const int ConsentAge = 16;

    private const int AgeWhenUnknown = 99;
    private const string CCPAOutKey = "CCPAOut";
    private const string GDPROutKey = "GDPROut";

    public static bool isMinor() => StoredSettings.GetInt(AgeKey, AgeWhenUnknown) < ConsentAge;
    public static bool isCCPA() => StoredSettings.GetInt(CCPAOutKey) != 0;
    public static bool isGDPR() => StoredSettings.GetInt(GDPROutKey) != 0;
    public static bool isGDPRorCCPAOut() => isCCPA() || isGDPR();

    public static void CCPAOptOut(bool optOut) => StoredSettings.SetInt(CCPAOutKey, optOut ? 1 : 0);
    public static void GDPROptOut(bool optOut) => StoredSettings.SetInt(GDPROutKey, optOut ? 1 : 0);

    /// <summary>The engine gathers no analytics, so there is nothing to switch.</summary>
    public static void SetEngineAnalytics() { }
}
