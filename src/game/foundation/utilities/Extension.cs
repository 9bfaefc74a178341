namespace BC.Veltrani.Utilities;

public static class Extension
{
    /// <summary>Turns a destroyed engine object into a plain null.</summary>
    public static T? NullCheck<T>(this T? obj) where T : class => obj.IsLive() ? obj : null;
}
