using System.Net;
using System.Text;

namespace Veltrani.Engine;

/// <summary>
/// One request to an http or https address. Addresses can hold tokens, so they are never logged or put in an error.
/// A redirect is followed only on the same server, never from https down to http: a reply cannot send what the game
/// posts to a machine that was not configured.
/// </summary>
public sealed class WebRequest
{
    public const int MaxReplyBytes = 1024 * 1024;
    public const int MostRedirects = 5;

    /// <summary>The error of a reply whose redirect was not followed; its status is the redirect's.</summary>
    public const string RedirectRefused = "Redirect not followed";

    private readonly string _address;

    // Made anew for each hop: a request gives its content up with itself.
    private readonly Func<HttpContent>? _content;

    private WebRequest(string address, Func<HttpContent>? content)
    {
        _address = address;
        _content = content;
    }

    /// <summary>Real time allowed for the whole exchange.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Null until the frame in which the request's end is delivered.</summary>
    public WebReply? Reply { get; private set; }

    /// <summary>The network of a real host: no cookies, and redirects left to each request to check.</summary>
    public static HttpMessageHandler NewNetwork(bool usesProxy = true) =>
        new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false, UseProxy = usesProxy };

    public static WebRequest Get(string address) => new(address, null);

    public static WebRequest PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var kept = fields.ToList();
        return new(address, () => new FormUrlEncodedContent(kept));
    }

    public static WebRequest PostJson(string address, string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        return new(address, () => new ByteArrayContent(bytes) { Headers = { ContentType = new("application/json") } });
    }

    public static WebRequest PostMultipart(string address, IEnumerable<FormSection> sections)
    {
        var kept = sections.ToList();
        return new(address, () =>
        {
            var form = new MultipartFormDataContent();
            foreach (var (name, data, fileName) in kept)
            {
                if (fileName == null)
                    form.Add(new ByteArrayContent(data), name);
                else
                    form.Add(new ByteArrayContent(data), name, fileName);
            }

            return form;
        });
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
            if (reply.Error == RedirectRefused)
                Log.Warning($"A web request was redirected to another server, or down to plain http; the redirect was not followed ({reply.Status})");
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
            var method = _content == null ? HttpMethod.Get : HttpMethod.Post;
            for (var hop = 0; ; hop++)
            {
                using var request = new HttpRequestMessage(method, uri) { Content = method == HttpMethod.Post ? _content?.Invoke() : null };
                using var response = await client.SendAsync(request, timeout.Token).ConfigureAwait(false);
                // A network that followed a redirect by itself has already sent the request on; its answer is not taken.
                var answered = response.RequestMessage?.RequestUri ?? uri;
                if (!IsSameServer(uri, answered))
                    return Refused(response);
                if (RedirectOf(response, uri) is not { } next)
                {
                    var body = await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
                    return Answer(response, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'));
                }

                if (!IsSameServer(uri, next) || hop == MostRedirects)
                    return Refused(response);
                // As browsers do: a 303, and a 301 or 302 of a post, asks for the new address by GET.
                if (response.StatusCode == HttpStatusCode.SeeOther || (method == HttpMethod.Post && (int)response.StatusCode is 301 or 302))
                    method = HttpMethod.Get;
                uri = next;
            }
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

    private static Uri? RedirectOf(HttpResponseMessage response, Uri from) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308 && response.Headers.Location is { } location
            ? new Uri(from, location)
            : null;

    /// <summary>The same host, and the same scheme and port, or a step up from http to https.</summary>
    private static bool IsSameServer(Uri from, Uri to) =>
        string.Equals(from.IdnHost, to.IdnHost, StringComparison.OrdinalIgnoreCase)
        && ((from.Scheme == to.Scheme && from.Port == to.Port) || (from.Scheme == Uri.UriSchemeHttp && to.Scheme == Uri.UriSchemeHttps));

    private static WebReply Refused(HttpResponseMessage response) =>
        new(WebOutcome.HttpError) { Status = (int)response.StatusCode, Error = RedirectRefused };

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
