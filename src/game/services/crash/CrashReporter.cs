using System.Text.Json;
using Veltrani.Providers;

namespace BC.Veltrani.Crashes;

/// <summary>
/// Sends every exception of the log as a small JSON report to the crash webhook, one at a time: a report that comes
/// while another is in flight is dropped. Log entries may come on any thread; reports are sent from the game's.
/// </summary>
public sealed class CrashReporter : Component
{
    public const string TypeName = "type";
    public const string BodyName = "body";
    public const string WebhookSetting = "VELTRANI_CRASH_WEBHOOK";
    public const int LongestBody = 2048;
    public const string TestMessage = "Hola Tomeo, estoy vivo";

    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(20);

    /// <summary>Every webhook address of the chat service has this path, then the webhook's id and its token.</summary>
    public const string WebhookPath = "/api/webhooks/";

    /// <summary>A secret of the build's configuration: never logged, never in the source. None means the local file.</summary>
    internal string? _botHook = Webhook(HostSettings.Get(WebhookSetting));

    public SceneEvent requestCompleted = [];
    public SceneEvent requestFailed = [];
    public string type = "";
    public string body = "";
    public int[] colorsDecimal = [];
    private Routine? currentRequest;

    private Run? _run;
    private int _mainThread;

    /// <summary>Holds one report from another thread until the game's thread takes it: 1 while one waits.</summary>
    private int _handingOver;

    public SceneEvent RequestCompleted => requestCompleted;
    public SceneEvent RequestFailed => requestFailed;

    /// <summary>
    /// An address that is not a webhook's would send the players' stack traces to some other page; such a one is
    /// refused, and the reports are kept in the local file. Plain http is only for a server on this machine.
    /// </summary>
    public static string? Webhook(string? address)
    {
        if (address == null)
            return null;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            && uri.AbsolutePath.StartsWith(WebhookPath, StringComparison.Ordinal)
            && uri.AbsolutePath.Length > WebhookPath.Length)
            return address;
        Log.Warning(WebhookSetting + " is not a webhook address; crash reports are kept in the data folder");
        return null;
    }

    protected override void OnCreated()
    {
        _run = Run.Current;
        _mainThread = Environment.CurrentManagedThreadId;
        Log.Written += OnLogReceived;
    }

    // Destroyed with its scene or its run, it must stop hearing the log.
    protected override void OnDestroyed() => _run?.Log.Written -= OnLogReceived;

    public void OnLogReceived(LogEntry entry) => OnLogReceived(entry.Message, entry.StackTrace, entry.Level);

    public void OnLogReceived(string log, string stackTrace, LogLevel logType)
    {
        if (logType != LogLevel.Exception || _run == null)
            return;
        if (Environment.CurrentManagedThreadId == _mainThread)
        {
            Report(log, stackTrace);
        }
        else if (Interlocked.Exchange(ref _handingOver, 1) == 0)
        {
            _run.Post(() =>
            {
                Volatile.Write(ref _handingOver, 0);
                if (this.IsLive())
                    Report(log, stackTrace);
            });
        }
    }

    public void SetCrashValues(string reportType, string reportBody)
    {
        type = reportType;
        body = reportBody;
    }

    public void SendRequest() => SendRequest(null, null);

    public void SendRequest(Action<string>? successCallback, Action<string>? failCallback)
    {
        // A routine stopped with its object counts as ended, so that the next exception may send again.
        if (currentRequest is { IsRunning: true })
            return;
        currentRequest = StartRoutine(Send(successCallback, failCallback));
    }

    /// <summary>Raises an error that reaches the log as an exception, and so sends a report.</summary>
    public void TestHook() => throw new InvalidOperationException(TestMessage);

    private void Report(string message, string stackTrace)
    {
        SetCrashValues(message, stackTrace);
        SendRequest();
    }

    private IEnumerable<Wait> Send(Action<string>? successCallback, Action<string>? failCallback)
    {
        if (body.Length > LongestBody)
            body = body[..LongestBody];
        var json = JsonSerializer.Serialize(new BugReportModel([new BugReportEmbedModel(type, body, 0)]), CrashFiles.Default.BugReportModel);
        Log.Error(json);

        WebReply? reply = null;
        if (_botHook is { } address)
        {
            var request = WebRequest.PostJson(address, json);
            request.Timeout = TimeOut;
            yield return request.Send(finished => reply = finished);
        }
        else
        {
            Provider.CrashWebhook.Post(json, finished => reply = finished);
            yield return Wait.Until(() => reply != null);
        }

        switch (reply!.Outcome)
        {
            case WebOutcome.NetworkError:
                Log.Error("Network " + reply.Error);
                requestFailed.Invoke();
                failCallback?.Invoke(reply.Text);
                break;
            case WebOutcome.HttpError:
                Log.Error("HTTP " + reply.Error);
                Log.Error(reply.Text);
                requestFailed.Invoke();
                failCallback?.Invoke(reply.Text);
                break;
            default:
                Log.Info(string.Join("\n", reply.Headers.Select(header => $"{header.Key}: {header.Value}")));
                Log.Info(reply.Text);
                requestCompleted.Invoke();
                successCallback?.Invoke(reply.Text);
                break;
        }

        currentRequest = null;
    }
}
