/*
 * Looks up event tokens by name in the attribution settings, with one property for each event and
 * phone platform. Every property passes its own name to Get, which loads the settings and searches
 * their Tokens. No platform is chosen here: a caller picks the _IOS or the _Android property
 * itself.
 */
namespace BC.Veltrani.Attribution;

/// <summary>
/// The app token and event tokens of the second attribution service, for both phone platforms. They are settings of
/// content/attribution.json, empty as shipped; nothing in the game calls that service.
/// </summary>
public static class KeysFile
{
    /// <summary>
    /// The property's name is also its key in Tokens, so Token_IOS reads the entry "Token_IOS".
    /// Renaming a property changes the key it looks for, and the settings must be renamed with it.
    /// </summary>
    public static string Token_IOS => Get(nameof(Token_IOS));
    public static string Token_Android => Get(nameof(Token_Android));
    public static string ItemPurchase_IOS => Get(nameof(ItemPurchase_IOS));
    public static string ItemPurchase_Android => Get(nameof(ItemPurchase_Android));
    public static string AdPlacement_IOS => Get(nameof(AdPlacement_IOS));
    public static string AdPlacement_Android => Get(nameof(AdPlacement_Android));
    public static string Level_IOS => Get(nameof(Level_IOS));
    public static string Level_Android => Get(nameof(Level_Android));
    public static string IAP_Fail_IOS => Get(nameof(IAP_Fail_IOS));
    public static string IAP_Fail_Android => Get(nameof(IAP_Fail_Android));
    public static string IAP_Purchase_IOS => Get(nameof(IAP_Purchase_IOS));
    public static string IAP_Purchase_Android => Get(nameof(IAP_Purchase_Android));
    public static string Offerwall_AD_IOS => Get(nameof(Offerwall_AD_IOS));
    public static string Offerwall_AD_Android => Get(nameof(Offerwall_AD_Android));
    public static string Rewarded_AD_IOS => Get(nameof(Rewarded_AD_IOS));
    public static string Rewarded_AD_Android => Get(nameof(Rewarded_AD_Android));
    public static string FTUE_IOS => Get(nameof(FTUE_IOS));
    public static string FTUE_Android => Get(nameof(FTUE_Android));
    public static string Tutorial_Completed_IOS => Get(nameof(Tutorial_Completed_IOS));
    public static string Tutorial_Completed_Android => Get(nameof(Tutorial_Completed_Android));
    public static string Interstitial_IOS => Get(nameof(Interstitial_IOS));
    public static string Interstitial_Android => Get(nameof(Interstitial_Android));
    public static string Ad_Revenue_IOS => Get(nameof(Ad_Revenue_IOS));
    public static string Ad_Revenue_Android => Get(nameof(Ad_Revenue_Android));
    public static string SessionSecond_IOS => Get(nameof(SessionSecond_IOS));
    public static string SessionSecond_Android => Get(nameof(SessionSecond_Android));
    public static string SessionFourth_IOS => Get(nameof(SessionFourth_IOS));
    public static string SessionFourth_Android => Get(nameof(SessionFourth_Android));
    public static string SessionEight_IOS => Get(nameof(SessionEight_IOS));
    public static string SessionEight_Android => Get(nameof(SessionEight_Android));

    /// <summary>
    /// Goes through AttributionSettings.Load at every read, as this class keeps no copy. The match
    /// is exact, including case and underscores. A name without an entry gives an empty string
    /// rather than an exception, so a misspelt key shows up only as an empty token.
    /// </summary>
    private static string Get(string name) => AttributionSettings.Load().Tokens.GetValueOrDefault(name, "");
}
