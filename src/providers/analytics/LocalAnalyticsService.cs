namespace Veltrani.Providers;

/// <summary>
/// The analytics service on this machine: once started, each event is a line of providers/analytics.jsonl. Events
/// handed over before the start wait in memory, a bounded few, and are written with the first one after it; when it never starts
/// they are never written. After the player declined a consent that the region requires, events are dropped.
/// </summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    private readonly RecordedLines _lines = new("providers/analytics.jsonl");
    private const int MaxWaiting = 200;

    private readonly Queue<(string Name, IReadOnlyDictionary<string, object> Parameters)> _waiting = new();
    private bool _declined;

    public bool IsStarted { get; private set; }

    /// <summary>What the region requires; none where the game is played.</summary>
    public IReadOnlyList<string> RequiredConsents { get; set; } = [];

    /// <summary>For tests: the start fails with this.</summary>
    public Exception? StartFailure { get; set; }

    /// <summary>For tests: the consent check fails.</summary>
    public bool ConsentCheckFails { get; set; }

    /// <summary>The consent answers given, in order.</summary>
    public List<(string ConsentId, bool Consented)> ConsentAnswers { get; } = [];

    public RecordedLines Lines => _lines;

    public Task Start()
    {
        if (StartFailure is not null)
            return Task.FromException(StartFailure);
        IsStarted = true;
        return Task.CompletedTask;
    }

    public Task<IReadOnlyList<string>> CheckForRequiredConsents() =>
        ConsentCheckFails
            ? Task.FromException<IReadOnlyList<string>>(new ConsentCheckException("The consent check could not reach the service."))
            : Task.FromResult(RequiredConsents);

    public void ProvideOptInConsent(string consentId, bool consented)
    {
        ConsentAnswers.Add((consentId, consented));
        _declined |= !consented;
        if (_declined)
            _waiting.Clear();
    }

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (_declined)
            return;
        if (!IsStarted)
        {
            if (_waiting.Count == MaxWaiting)
                _waiting.Dequeue();
            _waiting.Enqueue((name, parameters));
            return;
        }
        while (_waiting.TryDequeue(out var waiting))
            Write(waiting.Name, waiting.Parameters);
        Write(name, parameters);
    }

    private void Write(string name, IReadOnlyDictionary<string, object> parameters) =>
        _lines.Append(writer =>
        {
            writer.WriteString("event", name);
            writer.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                RecordedLines.WriteValue(writer, key, value);
            writer.WriteEndObject();
        });
}
