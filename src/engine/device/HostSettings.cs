namespace Veltrani.Engine;

/// <summary>Configuration from outside the game, such as a server's address: environment variables on a desktop.</summary>
public static class HostSettings
{
    /// <summary>Null when unset or blank. A value may be a secret: never log it.</summary>
    public static string? Get(string name) => Run.Current.Host.Setting(name)?.Trim() is { Length: > 0 } value ? value : null;
}
