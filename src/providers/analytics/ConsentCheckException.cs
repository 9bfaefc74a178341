namespace Veltrani.Providers;

/// <summary>The analytics service could not learn which consents the player's region requires.</summary>
public sealed class ConsentCheckException(string message) : Exception(message);
