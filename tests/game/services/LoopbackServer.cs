/*
 * Accepts connections on a background loop and handles each in its own task, with one request and
 * one answer per connection. Exchange reads the head up to the blank line, then the body, records
 * the request, asks the test's function for the answer and writes it out. Tests read Requests from
 * their own thread, can hold answers back through Answering, and must dispose the server to end
 * the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Veltrani.Tests.Services;

/// <summary>A real HTTP server on 127.0.0.1 that records each request and answers as the test says.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so servers of several tests can run side by side.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<Heard, string?> _location;

    /// <param name="location">The Location header of an answer, none when it gives null.</param>
    public LoopbackServer(Func<Heard, (int Status, string Body)> answer, Func<Heard, string?>? location = null)
    {
        _location = location ?? (_ => null);
        // Must come before the endpoint is read, because the chosen port is known only once the
        // listener is bound.
        _listener.Start();
        Root = $"http://{_listener.LocalEndpoint}";
        Address = Root + "/api/";
        _ = Task.Run(() => Serve(answer));
    }

    /// <summary>The server's base address, with no path.</summary>
    public string Root { get; }

    /// <summary>
    /// Ends with a slash, so tests append a path such as "webhooks/1/x" directly.
    /// </summary>
    public string Address { get; }
    /// <summary>
    /// Filled from the tasks of several connections while the test reads it, hence the concurrent
    /// queue.
    /// </summary>
    public ConcurrentQueue<Heard> Requests { get; } = new();

    /// <summary>Holds every answer back until released, as a slow server would.</summary>
    public ManualResetEventSlim Answering { get; } = new(initialState: true);

    public sealed record Heard(string Method, string Path, string ContentType, string Body);

    private async Task Serve(Func<Heard, (int Status, string Body)> answer)
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so an answer that is held back does not keep the next client waiting.
            _ = Task.Run(() => Exchange(client, answer));
        }
    }

    private void Exchange(TcpClient client, Func<Heard, (int Status, string Body)> answer)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var head = new StringBuilder();
                // Reads single bytes so as to stop exactly at the blank line and leave the body in
                // the stream.
                while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
                {
                    var read = stream.ReadByte();
                    // The client hung up before its head was complete; nothing is recorded.
                    if (read < 0)
                        return;
                    head.Append((char)read);
                }

                var lines = head.ToString().Split("\r\n");
                // Finds a header whatever its letter case and cuts off the name and the colon:
                // "Content-Type: application/json" gives "application/json". A missing header
                // gives an empty string.
                var header = (string name) => lines.FirstOrDefault(line => line.StartsWith(name + ":", StringComparison.OrdinalIgnoreCase))?[(name.Length + 1)..].Trim() ?? "";
                // A missing or unreadable length counts as no body.
                var body = new byte[int.TryParse(header("Content-Length"), out var length) ? length : 0];
                stream.ReadExactly(body);
                var request = lines[0].Split(' ');
                var heard = new Heard(request[0], request[1], header("Content-Type"), Encoding.UTF8.GetString(body));
                // Recorded before the wait below, so a test can see a request whose answer is
                // still held back.
                Requests.Enqueue(heard);
                var (status, text) = answer(heard);
                Answering.Wait(_stop.Token);
                var bytes = Encoding.UTF8.GetBytes(text);
                var location = _location(heard) is { } moved ? $"Location: {moved}\r\n" : "";
                // The length counts UTF-8 bytes, not characters. The connection closes after the
                // answer because no second request is read from it.
                stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Type: application/json\r\n{location}Content-Length: {bytes.Length}\r\nConnection: close\r\n\r\n"));
                stream.Write(bytes);
            }
            catch (Exception exception) when (exception is IOException or OperationCanceledException or SocketException)
            {
            }
        }
    }

    public void Dispose()
    {
        // Cancelling ends both the accept loop and any exchange that waits on Answering, so no
        // task stays blocked after the test.
        _stop.Cancel();
        _listener.Stop();
        Answering.Set();
    }
}
