namespace Veltrani.Providers;

/// <summary>Where crash reports go: takes the JSON body of one report.</summary>
public interface ICrashWebhook
{
    /// <summary>The reply comes at the start of a later frame, whatever happens.</summary>
    void Post(string json, Action<WebReply> finished);
}
