namespace Veltrani.Providers;

/// <summary>How the local providers' sheets find their words in the player's language. The game sets it.</summary>
public sealed class SheetTexts
{
    public Func<string, string> Lookup { get; set; } = key => key;
}
