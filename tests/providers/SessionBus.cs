/*
 * Stands in for a desktop's notification service on a D-Bus daemon of its own, so tests neither
 * need nor disturb the real one. StartAsync starts the daemon, connects to the address it prints,
 * adds this object as the handler and then claims the service's name. Calls then arrive in
 * HandleMethodAsync, which stores them in Received and Closed; the queues are concurrent because
 * the tests read them from another thread through WaitFor. Dispose stops the daemon and removes
 * its folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Veltrani.Tests.Providers;

/// <summary>A private D-Bus daemon with a desktop notification service on it that keeps what it is sent.</summary>
internal sealed class SessionBus : IDisposable, IPathMethodHandler
{
    private readonly Process _daemon;
    private readonly DBusConnection _service;
    /// <summary>
    /// Holds the configuration and the socket; a new folder for each bus keeps buses running at
    /// once apart.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("veltrani-bus-").FullName;

    private SessionBus()
    {
        var config = System.IO.Path.Combine(_folder, "bus.conf");
        File.WriteAllText(config, $"""
            <busconfig>
              <type>session</type>
              <listen>unix:path={_folder}/socket</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*"/>
                <allow receive_sender="*"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """);
        // With --nofork the daemon remains this very process, so Dispose can kill it;
        // --print-address makes it write its address to standard output.
        _daemon = Process.Start(new ProcessStartInfo("dbus-daemon", ["--config-file=" + config, "--nofork", "--print-address"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;

        // It complains that it may not raise its file limit, which a private bus does not need.
        _daemon.ErrorDataReceived += static (_, _) => { };
        // Keeps the error pipe drained; a full pipe would block the daemon.
        _daemon.BeginErrorReadLine();
        // Waits for the first line, which is printed once the daemon listens. If the daemon exits
        // first, the line is null and this throws.
        Address = _daemon.StandardOutput.ReadLine()?.Trim() ?? throw new InvalidOperationException("dbus-daemon gave no address");
        _service = new DBusConnection(Address);
    }

    public string Address { get; }

    /// <summary>Summary and body of each notification received.</summary>
    public ConcurrentQueue<(string Application, string Summary, string Body)> Received { get; } = [];

    /// <summary>The ids of the notifications taken down again.</summary>
    public ConcurrentQueue<uint> Closed { get; } = [];

    public string Path => "/org/freedesktop/Notifications";
    public bool HandlesChildPaths => false;

    public static async Task<SessionBus> StartAsync()
    {
        var bus = new SessionBus();
        await bus._service.ConnectAsync();
        // The handler is in place before the name is claimed, so a client that finds the name also
        // finds someone to answer.
        bus._service.AddMethodHandler(bus);
        await bus._service.RequestNameAsync("org.freedesktop.Notifications");
        return bus;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        if (context.Request.MemberAsString == "CloseNotification")
        {
            // The only argument is the id that the Notify reply gave out.
            Closed.Enqueue(context.Request.GetBodyReader().ReadUInt32());
            using var empty = context.CreateReplyWriter(null);
            context.Reply(empty.CreateMessage());
            return ValueTask.CompletedTask;
        }

        if (context.Request.MemberAsString != "Notify")
        {
            context.ReplyUnknownMethodError();
            return ValueTask.CompletedTask;
        }

        var reader = context.Request.GetBodyReader();
        var application = reader.ReadString();
        // The arguments must be read in the order sent: application, id to replace, icon, summary,
        // body. The id and icon are read only to get past them, and what follows the body is left
        // unread.
        reader.ReadUInt32();
        reader.ReadString();
        Received.Enqueue((application, reader.ReadString(), reader.ReadString()));
        using var writer = context.CreateReplyWriter("u");
        // Counted after the enqueue, so the first notification gets id 1, and ids are never 0.
        writer.WriteUInt32((uint)Received.Count);
        context.Reply(writer.CreateMessage());
        return ValueTask.CompletedTask;
    }

    /// <summary>Waits on the real clock, since the notifications do.</summary>
    public static bool WaitFor(Func<bool> condition, double seconds = 10)
    {
        var watch = Stopwatch.StartNew();
        while (!condition() && watch.Elapsed.TotalSeconds < seconds)
            Thread.Sleep(20);
        // Asks once more, so a condition met during the last sleep still counts.
        return condition();
    }

    public void Dispose()
    {
        // The daemon must have exited before its folder, with the socket in it, is deleted.
        _service.Dispose();
        _daemon.Kill();
        _daemon.WaitForExit();
        _daemon.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
