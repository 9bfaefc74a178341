using System.Net;

namespace Veltrani.Engine;

public sealed record SentRequest(string Method, string Address, string ContentType, string Body);

/// <summary>A network for the headless host. It answers at once, so the reply is delivered in the very next frame.</summary>
/// <param name="answer">Throws to play a network error.</param>
public sealed class FakeNetwork(Func<SentRequest, (int Status, string Text)> answer) : HttpMessageHandler
{
    public List<SentRequest> Requests { get; } = [];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        var sent = new SentRequest(request.Method.Method, request.RequestUri!.AbsoluteUri, request.Content?.Headers.ContentType?.MediaType ?? "", body);
        Requests.Add(sent);
        var (status, text) = answer(sent);
        return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(text) };
    }
}
