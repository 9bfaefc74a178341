/*
 * Checks web requests both against a fake network, which records what was sent, and against a real
 * listener on the loopback address. Replies are delivered only while a frame runs, so a test has
 * to step the host before it can see one; ReplyTo does this until the reply is there. Failures of
 * any sort must end in a reply and not in an exception.
 */
using System.Net.Sockets;
using System.Text;

namespace Veltrani.Tests.Engine;

public sealed class WebRequestTests : EngineTest
{
    [Fact]
    public void Each_kind_of_request_is_encoded_and_its_reply_waits_for_a_frame()
    {
        var network = new FakeNetwork(_ => (200, "ok"));
        Host.HttpHandler = network;

        WebRequest.PostForm("https://example.com/", [new("reward", "a b&ñ")]).Send(reply => Heard.Add(reply.Text));
        WebRequest.PostJson("https://example.com/", "{}").Send();
        WebRequest.PostMultipart("https://example.com/", [new("note", "hello")]).Send();
        // An address that is not for the web gets an error reply, also in a frame, and never
        // reaches the network: only three requests are recorded below.
        WebRequest.Get("file:///etc/passwd").Send(reply => Heard.Add($"{reply.Outcome}"));
        AssertHeard();
        Host.Step();

        AssertHeard("ok", "NetworkError");
        Assert.Equal(["application/x-www-form-urlencoded", "application/json", "multipart/form-data"], network.Requests.Select(sent => sent.ContentType));
        // A space becomes a plus, and ñ is escaped as its two UTF-8 bytes, C3 and B1.
        Assert.Equal("reward=a+b%26%C3%B1", network.Requests[0].Body);
        Assert.Contains("name=note\r\n\r\nhello", network.Requests[2].Body);
    }

    /// <summary>
    /// In the third case the server promises 9 bytes and closes after 5. In the last it promises no
    /// length, so the excess can only be noticed while reading.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 5, 5, WebOutcome.Success, "")]
    [InlineData("404 Not Found", 5, 5, WebOutcome.HttpError, "404 Not Found")]
    [InlineData("200 OK", 9, 5, WebOutcome.NetworkError, "Request failed (ResponseEnded)")]
    [InlineData("200 OK", null, WebRequest.MaxReplyBytes + 1, WebOutcome.NetworkError, "Reply too long")]
    public void A_real_exchange_ends_in_a_reply_whatever_the_server_does(string status, int? promised, int sent, WebOutcome outcome, string error)
    {
        using var server = Listen(out var address);
        var request = WebRequest.Get(address);
        request.Send();

        using (var client = server.AcceptTcpClient())
        {
            var reader = new StreamReader(client.GetStream());
            // The request is read up to the blank line that ends its headers, since closing a
            // socket with unread input may reset the connection before the reply arrives.
            while (reader.ReadLine() is { Length: > 0 })
                continue;
            var length = promised == null ? "" : $"Content-Length: {promised}\r\n";
            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{length}\r\n{new string('x', sent)}"));
        }

        var reply = ReplyTo(request);
        Assert.Equal((outcome, error), (reply.Outcome, reply.Error));
        // The 5 bytes that did arrive are not handed out when the exchange failed.
        Assert.Equal(outcome == WebOutcome.NetworkError ? "" : "xxxxx", reply.Text);
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        // The system completes the connection although nobody accepts it, so the request waits for
        // an answer that never comes.
        using var server = Listen(out var address);
        var request = WebRequest.Get(address);
        request.Timeout = TimeSpan.FromMilliseconds(50);
        request.Send();

        Assert.Equal("Request timed out", ReplyTo(request).Error);
    }

    [Fact]
    public void A_failure_never_gives_the_address_away()
    {
        // The exception carries the full address, so passing its message on to the reply or the
        // log would be caught below.
        Host.HttpHandler = new FakeNetwork(sent => throw new HttpRequestException($"Cannot reach {sent.Address}"));
        var request = WebRequest.Get("https://example.com/secret");
        request.Send();

        Assert.DoesNotContain("secret", ReplyTo(request).Error);
        Assert.Empty(Host.Logged);
    }

    private TcpListener Listen(out string address)
    {
        Host.HttpHandler = WebRequest.NewNetwork(usesProxy: false);
        // Port 0 asks the system for a free port, so the address can only be read after the start.
        var server = new TcpListener(System.Net.IPAddress.Loopback, 0);
        server.Start();
        address = $"http://{server.LocalEndpoint}/";
        return server;
    }

    private WebReply ReplyTo(WebRequest request)
    {
        // The minute only keeps a lost reply from hanging the run.
        Assert.True(SpinWait.SpinUntil(HasReply, TimeSpan.FromMinutes(1)));
        return request.Reply!;

        bool HasReply()
        {
            Host.Step();
            return request.Reply != null;
        }
    }
}
