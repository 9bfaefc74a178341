namespace BC.Veltrani.Consent;

/// <summary>The requester of a phone system that asks the question itself; no desktop build makes one.</summary>
public sealed class IOSATTRequest : IAdTranckingTransparencyRequester
{
    public bool IsValueSet() => true;

    public ATTStatus GetStatus() => ATTStatus.Not_Determined;

    public void RequestAuthorization() { }
}
