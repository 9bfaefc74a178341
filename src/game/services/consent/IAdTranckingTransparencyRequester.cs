namespace BC.Veltrani.Consent;

/// <summary>Asks the system whether adverts may follow the player across applications.</summary>
public interface IAdTranckingTransparencyRequester
{
    /// <summary>Whether the question has been answered.</summary>
    bool IsValueSet();

    ATTStatus GetStatus();

    void RequestAuthorization();
}
