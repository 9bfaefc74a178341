namespace Veltrani.Engine;

/// <summary>One run's log.</summary>
public sealed class RunLog(Run run)
{
    public event Action<LogEntry>? Written;

    public Run Run { get; } = run;

    public void Write(LogEntry entry) => Written?.Invoke(entry);
}
