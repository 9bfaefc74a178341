namespace Brindlecove.Veltrani.Ads;

/// <summary>Raised whenever the player asks for an advert that cannot be shown.</summary>
public sealed class AdWarningConnector : EventConnector;
