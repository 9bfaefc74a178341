namespace Veltrani.Providers;

/// <summary>Keeps each report, one JSON body a line, in providers/crash-reports.jsonl when no webhook is configured.</summary>
public sealed class LocalCrashWebhook : ICrashWebhook
{
    public const string FileName = "providers/crash-reports.jsonl";

    private readonly LineFile _file = new(FileName);

    public void Post(string json, Action<WebReply> finished)
    {
        var reply = _file.Append(json)
            ? new WebReply(WebOutcome.Success) { Status = 204 }
            : new WebReply(WebOutcome.NetworkError) { Error = "The report could not be written" };
        Run.Current.Post(() => finished(reply));
    }
}
