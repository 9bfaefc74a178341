namespace Veltrani.Engine;

/// <summary>The running game as a whole.</summary>
public static class Application
{
    public static string ProductName => Run.Current.Game.ProductName;
    public static string Identifier => Run.Current.Game.Identifier;
    public static string Version => Run.Current.Game.Version;
    public static bool IsFocused => !Run.Current.IsAway;

    /// <summary>Quits at the end of the frame.</summary>
    public static void Quit() => Run.Current.RequestQuit();
}
