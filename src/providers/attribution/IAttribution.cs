namespace Veltrani.Providers;

/// <summary>An install-attribution service: it credits installs to campaigns and receives purchases and advert revenue.</summary>
public interface IAttribution
{
    /// <summary>The service as the API key names it; every call below goes to that key's account.</summary>
    void UseKey(string apiKey);

    void OptIn();
    void OptOut();

    /// <summary>The store the game was installed from.</summary>
    void SetStoreType(string storeType);

    void Connect();

    /// <summary>Lets the service receive the advert networks' revenue of each impression.</summary>
    void ForwardAdvertRevenue();

    /// <summary>Opts in or out by what the player answered on the advert consent form.</summary>
    void ReadConsentPlatform(bool consented);

    /// <summary>A store that signs its receipts gives a signature; one that numbers its transactions gives the number.</summary>
    void ReportPurchase(string productId, string currencyCode, int quantity, double unitPrice, string? transactionId, string receipt, string? signature);
}
