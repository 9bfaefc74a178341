namespace Veltrani.Providers;

/// <summary>Why an outside service could not do what it was asked.</summary>
public sealed record ProviderError(string Description)
{
    public override string ToString() => Description;
}
