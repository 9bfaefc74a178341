using System.Globalization;

namespace Veltrani.Engine;

/// <summary>One run's log: the file game.log, and whoever listens. Safe on any thread.</summary>
public sealed class RunLog(IHost host)
{
    private const int MaxBytes = 512 * 1024;
    private const int LongestEntry = 16 * 1024;

    private readonly LineFile _file = new(host, "game.log", MaxBytes);

    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry)
    {
        Record(entry);
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                // Only the file hears of this: telling the listeners could go round for ever.
                Record(new(LogLevel.Exception, $"A log listener threw {exception}"));
            }
        }
    }

    private void Record(LogEntry entry)
    {
        var time = host.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
        var text = $"{time} [{entry.Level.ToString().ToLowerInvariant()}] {entry.Message}\n{entry.StackTrace}".TrimEnd();
        _file.Append(text[..Math.Min(text.Length, LongestEntry)]);
    }
}
