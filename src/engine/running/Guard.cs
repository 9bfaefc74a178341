namespace Veltrani.Engine;

/// <summary>Calls game code so that what it throws is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Call(Action? callback)
    {
        if (callback != null)
            Call(callback, static action => action());
    }

    public static void Call<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
