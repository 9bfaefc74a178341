namespace BC.Veltrani.Consent;

public static class AdTrackingTransparencyFactory
{
    /// <summary>A new requester at every call; every platform of the game answers the question already.</summary>
    public static IAdTranckingTransparencyRequester GetRequester() => new NullATTRequest();
}
