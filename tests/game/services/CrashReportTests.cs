/*
 * Checks how logged exceptions become webhook posts, or lines of a local file when no usable
 * webhook is set. Reporting starts a game with the real network handler and counts the reporter's
 * completed and failed events; Exception writes to the game's log, and Until steps the game until
 * a count is reached. LoopbackServer stands at the other end and records what was sent. Several
 * tests also read game.log to make sure that no webhook address is written there.
 */
using System.Diagnostics;
using System.Text.Json;
using BC.Veltrani.Crashes;
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class CrashReportTests
{
    /// <summary>
    /// Put into webhook addresses so that a search of the log can tell whether any part of the
    /// secret got out.
    /// </summary>
    private const string Token = "Zq3_secret-token";

    /// <summary>
    /// Raised by the handlers that Reporting attaches. xUnit makes a new instance for each test, so
    /// both counts start at zero.
    /// </summary>
    private int _completed;
    private int _failed;

    [Fact]
    public void An_exception_posts_its_message_and_a_cut_stack_trace_once_and_never_gives_the_address_away()
    {
        using var server = new LoopbackServer(_ => (204, ""));
        using var game = Reporting(server.Address + $"webhooks/123/{Token}");

        Exception(game, "Boom \"here\"", new string('s', 5000));
        // No step runs between the two writes, so this exception falls into the same frame as the
        // first and must not make a second post. The error and warning below are of levels that
        // are not reported.
        Exception(game, "Second in the same frame", "");
        game.Host.Run.Log.Write(new(LogLevel.Error, "only an error"));
        game.Host.Run.Log.Write(new(LogLevel.Warning, "only a warning"));
        Until(game, () => _completed == 1);
        // Gives a wrongly queued second post time to arrive before Single counts the requests.
        game.Wait(0.5);

        var sent = Assert.Single(server.Requests);
        Assert.Equal(("POST", $"/api/webhooks/123/{Token}", "application/json"), (sent.Method, sent.Path, sent.ContentType));
        Assert.Equal($$"""{"embeds":[{"title":"Boom \u0022here\u0022","description":"{{new string('s', 2048)}}","color":0}]}""", sent.Body);
        Assert.DoesNotContain(Token, File.ReadAllText(game.PathOf("game.log")));
    }

    /// <summary>
    /// A server error, a refused connection and a reply too large to accept. The last has status
    /// 200 but a body of twice MaxReplyBytes, and must still count as a failure.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(null, false)]
    [InlineData(200, true)]
    public void A_failed_post_raises_the_failure_and_the_next_exception_posts_again(int? status, bool hugeReply)
    {
        var reply = hugeReply ? new string('x', 2 * WebRequest.MaxReplyBytes) : "{\"message\":\"no\"}";
        using var server = new LoopbackServer(_ => (status ?? 200, reply));
        using var game = Reporting(status == null ? "http://127.0.0.1:9/api/webhooks/1/x" : server.Address + "webhooks/1/x");

        Exception(game, "first", "at one");
        Until(game, () => _failed == 1);
        // Sent only after the first failure was raised, which shows that a failed post leaves the
        // reporter ready for the next one.
        Exception(game, "second", "at two");
        Until(game, () => _failed == 2);

        Assert.Equal((2, 0), (_failed, _completed));
        // With no status the address is not that of the loopback server, so both failures happen
        // without a request reaching it.
        Assert.Equal(status == null ? 0 : 2, server.Requests.Count);
    }

    [Fact]
    public void Reports_from_other_threads_are_sent_from_the_game_one_at_a_time_and_without_a_webhook_go_to_a_file()
    {
        using var game = Reporting(null);
        var log = game.Host.Run.Log;

        // Eight worker threads write at once, and a single report may come of it. Which thread
        // wins is open, so only the start of the title is checked below.
        Parallel.For(0, 8, index => log.Write(new(LogLevel.Exception, $"from thread {index}", "at worker")));
        Until(game, () => _completed == 1);
        game.Wait(0.5);

        var report = Assert.Single(File.ReadAllLines(game.PathOf(LocalCrashWebhook.FileName)));
        var embed = JsonDocument.Parse(report).RootElement.GetProperty("embeds")[0];
        Assert.StartsWith("from thread ", embed.GetProperty("title").GetString());
        Assert.Equal("at worker", embed.GetProperty("description").GetString());
        Assert.Equal(1, _completed);
    }

    [Fact]
    public void A_redirect_is_followed_on_the_webhooks_own_server_and_never_to_another()
    {
        using var elsewhere = new LoopbackServer(_ => (204, ""));
        // Reaches the same machine under another host name and port, which must count as a
        // different server.
        var away = elsewhere.Root.Replace("127.0.0.1", "localhost", StringComparison.Ordinal) + "/api/webhooks/9/stolen";
        // Answers 307, which tells the client to repeat the same method and body. The request to
        // "/moved" is sent on to a relative path on this server; the one that arrives there is
        // pointed at the other server.
        using var server = new LoopbackServer(_ => (307, ""), heard => heard.Path.EndsWith("/moved", StringComparison.Ordinal) ? "/api/webhooks/1/here" : away);
        // The webhook moves once on its own server, and from there it points at another.
        using var game = Reporting(server.Address + "webhooks/1/moved");

        Exception(game, "first", "at one");
        Until(game, () => _failed == 1);
        Assert.Empty(elsewhere.Requests);
        Assert.Equal(["/api/webhooks/1/moved", "/api/webhooks/1/here"], server.Requests.Select(heard => heard.Path));
        Assert.All(server.Requests, heard => Assert.Equal(("POST", "first"), (heard.Method, JsonDocument.Parse(heard.Body).RootElement.GetProperty("embeds")[0].GetProperty("title").GetString())));
        Assert.Contains(game.Host.Logged, entry => entry.Message.StartsWith("A web request was redirected to another server", StringComparison.Ordinal));
        Assert.Contains(game.Host.Logged, entry => entry.Message == "HTTP " + WebRequest.RedirectRefused);
        Assert.DoesNotContain("stolen", File.ReadAllText(game.PathOf("game.log")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_fault_in_the_first_scene_is_reported_and_the_game_scene_reports_each_later_one_once()
    {
        using var game = new TestGame();
        // The test logs exceptions on purpose, and they must not fail the host.
        game.Host.FailsOnException = false;
        game.StartNew();
        Exception(game, "in the first scene", "at the age gate");
        game.Wait(0.5);
        Assert.Equal(["in the first scene"], Titles());

        game.AnswerConsent(30);
        Assert.True(game.IsInGame);
        // A second reporter surviving the scene change would write each later exception twice.
        Assert.Single(Scene.FindAll<CrashReporter>());
        Exception(game, "in the game", "at the planet");
        game.Wait(0.5);
        Assert.Equal(["in the first scene", "in the game"], Titles());

        // Reads the file anew at each call, so the second check sees the lines of both scenes in
        // the order they were written.
        List<string?> Titles() => [.. File.ReadAllLines(game.PathOf(LocalCrashWebhook.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("embeds")[0].GetProperty("title").GetString())];
    }

    /// <summary>
    /// A path that is no webhook, plain http to a remote host, and a webhook path with neither id
    /// nor token. Loopback addresses over http are accepted in the other tests.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/upload/1/" + Token)]
    [InlineData("http://example.com/api/webhooks/1/" + Token)]
    [InlineData("https://example.com/api/webhooks/")]
    public void An_address_that_is_not_a_webhook_gets_no_report_and_is_not_logged(string address)
    {
        using var game = Reporting(address);

        Exception(game, "Boom", "at somewhere");
        // The refused address falls back to the local file, and that still raises the completed
        // event.
        Until(game, () => _completed == 1);

        Assert.Single(File.ReadAllLines(game.PathOf(LocalCrashWebhook.FileName)));
        Assert.Contains(game.Host.Logged, entry => entry.Message.StartsWith(CrashReporter.WebhookSetting + " is not a webhook address", StringComparison.Ordinal));
        Assert.DoesNotContain("example.com", File.ReadAllText(game.PathOf("game.log")), StringComparison.Ordinal);
    }

    /// <summary>
    /// Puts the webhook and the network handler in place during preparation, because the reporter
    /// takes them from the host. Null leaves the setting out, which selects the local file. The
    /// proxy is off so that requests go straight to the loopback server.
    /// </summary>
    private TestGame Reporting(string? webhook)
    {
        var game = TestGame.Returning([0], prepare: player =>
        {
            player.Host.FailsOnException = false;
            player.Host.HttpHandler = WebRequest.NewNetwork(usesProxy: false);
            if (webhook != null)
                player.Host.Settings[CrashReporter.WebhookSetting] = webhook;
        });
        var reporter = game.Find<CrashReporter>();
        reporter.RequestCompleted.Add(() => _completed++);
        reporter.RequestFailed.Add(() => _failed++);
        return game;
    }

    private static void Exception(TestGame game, string message, string stackTrace) =>
        game.Host.Run.Log.Write(new(LogLevel.Exception, message, stackTrace));

    /// <summary>
    /// Steps the game in real time, since network replies arrive on other threads; the short sleep
    /// gives them room. After ten seconds it returns without an error, and the assertions that
    /// follow must catch the unmet condition.
    /// </summary>
    private static void Until(TestGame game, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition() && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(2);
            game.Host.Step();
        }
    }
}
