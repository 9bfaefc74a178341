using System.Text;

namespace Veltrani.Engine;

/// <summary>One request to an http or https address. Addresses can hold tokens, so they are never logged or put in an error.</summary>
public sealed class WebRequest
{
    public const int MaxReplyBytes = 1024 * 1024;

    private readonly string _address;
    private readonly HttpContent? _content;

    private WebRequest(string address, HttpContent? content)
    {
        _address = address;
        _content = content;
    }

    /// <summary>Real time allowed for the whole exchange.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Null until the frame in which the request's end is delivered.</summary>
    public WebReply? Reply { get; private set; }

    public static WebRequest Get(string address) => new(address, null);

    public static WebRequest PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(address, new FormUrlEncodedContent(fields));

    public static WebRequest PostJson(string address, string json) =>
        new(address, new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } });

    public static WebRequest PostMultipart(string address, IEnumerable<FormSection> sections)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, data, fileName) in sections)
        {
            if (fileName == null)
                form.Add(new ByteArrayContent(data), name);
            else
                form.Add(new ByteArrayContent(data), name, fileName);
        }

        return new(address, form);
    }

    /// <summary>
    /// Sends the request, once. However it ends, <see cref="Reply"/> is set and <paramref name="finished"/> called at the
    /// start of a later frame; a routine can yield the result to wait for that.
    /// </summary>
    public Wait Send(Action<WebReply>? finished = null)
    {
        _ = Deliver(Run.Current, Exchange(Run.Shared<Connection>().Client), finished);
        return Wait.Until(() => Reply != null);
    }

    private async Task Deliver(Run run, Task<WebReply> exchange, Action<WebReply>? finished)
    {
        var reply = await exchange.ConfigureAwait(false);
        run.Post(() =>
        {
            Reply = reply;
            finished?.Invoke(reply);
        });
    }

    private async Task<WebReply> Exchange(HttpClient client)
    {
        if (!Uri.TryCreate(_address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return Failure("Not a web address");
        try
        {
            using var timeout = new CancellationTokenSource(Timeout);
            using var request = new HttpRequestMessage(_content == null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = _content };
            using var response = await client.SendAsync(request, timeout.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            return Answer(response, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'));
        }
        catch (Exception exception)
        {
            // The exception's own message may name the host.
            return Failure(exception switch
            {
                OperationCanceledException => "Request timed out",
                HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => "Reply too long",
                HttpRequestException failure => $"Request failed ({failure.HttpRequestError})",
                _ => $"Request failed ({exception.GetType().Name})",
            });
        }
    }

    private static WebReply Answer(HttpResponseMessage response, string text) =>
        new(response.IsSuccessStatusCode ? WebOutcome.Success : WebOutcome.HttpError)
        {
            Status = (int)response.StatusCode,
            Text = text,
            Error = response.IsSuccessStatusCode ? "" : $"{(int)response.StatusCode} {response.ReasonPhrase}",
            Headers = response.Headers.Concat(response.Content.Headers)
                .DistinctBy(header => header.Key, StringComparer.OrdinalIgnoreCase)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
        };

    private static WebReply Failure(string error) => new(WebOutcome.NetworkError) { Error = error };

    /// <summary>Disposing of the client with its run cancels the requests in flight.</summary>
    private sealed class Connection : IDisposable
    {
        public HttpClient Client { get; } = new(new HostHandler(Run.Current.Host))
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };

        public void Dispose() => Client.Dispose();
    }

    /// <summary>Asks the host anew for each request, so that its network can come and go during a run.</summary>
    private sealed class HostHandler(IHost host) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            new HttpMessageInvoker(host.HttpHandler, disposeHandler: false).SendAsync(request, cancellationToken);
    }
}
