namespace Veltrani.Engine;

/// <summary>Hands addresses to the player's browser, mail program or store.</summary>
public static class Links
{
    /// <summary>Opens an https, http, mailto or market address. Anything else could start a program, and is refused.</summary>
    public static bool Open(string address)
    {
        if (!IsAllowed(address))
        {
            Log.Warning("A link was not opened: it is not an https, http, mailto or market address");
            return false;
        }

        var opened = Run.Current.Host.OpenLink(address);
        if (!opened)
            Log.Warning("The system could not open a link");
        return opened;
    }

    private static bool IsAllowed(string address) =>
        address.Split(':', 2) is [var scheme, not ""]
        && scheme.ToLowerInvariant() is "https" or "http" or "mailto" or "market"
        && !address.Any(char.IsControl);
}
