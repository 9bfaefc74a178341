/*
 * Static front for the current run's log: the write methods build a LogEntry and hand it to the
 * RunLog of Run.Current, which throws when no game is running.
 */
namespace Veltrani.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public sealed record LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The engine log. Safe on any thread.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry> Written
    {
        // The handler joins the run that is current now, so removing it works only while that same
        // run is current.
        add => Run.Current.Log.Written += value;
        remove => Run.Current.Log.Written -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));
    public static void Warning(string message) => Write(new(LogLevel.Warning, message));
    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    private static void Write(LogEntry entry) => Run.Current.Log.Write(entry);
}
