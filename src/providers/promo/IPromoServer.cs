namespace Veltrani.Providers;

/// <summary>The publisher's promo-code server: takes a form posted to one of its paths and answers with its JSON reply.</summary>
public interface IPromoServer
{
    /// <summary>Where a claim form goes.</summary>
    public const string ClaimPath = "/api/claimV2/";

    /// <summary>The survey endpoint's path.</summary>
    public const string RedeemPath = "/api/survey/public/Redeem";

    /// <summary>The reply comes at the start of a later frame, whatever happens.</summary>
    void Post(string path, IReadOnlyList<KeyValuePair<string, string>> form, Action<WebReply> finished);
}
