namespace Veltrani.Providers;

/// <summary>The publisher's promo-code server: takes the claim form and answers with its JSON reply.</summary>
public interface IPromoServer
{
    /// <summary>The reply comes at the start of a later frame, whatever happens.</summary>
    void Claim(IReadOnlyList<KeyValuePair<string, string>> form, Action<WebReply> finished);
}
