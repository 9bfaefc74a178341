namespace BC.Veltrani.Consent;

/// <summary>Where the system has no such question: it counts as answered.</summary>
public sealed class NullATTRequest : IAdTranckingTransparencyRequester
{
    public bool IsValueSet() => true;

    public ATTStatus GetStatus() => ATTStatus.Not_Determined;

    public void RequestAuthorization() => Log.Error("Default Platform");
}
