/*
 * Sends two posts without a handler and two gets with one through the shared request object, to a
 * loopback server and to an address that gives a network error, and steps the game until both gets
 * have answered.
 */
using BC.Veltrani.Http;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class WebServiceTests
{
    [Fact]
    public void Requests_run_on_one_Http_object_and_a_missing_handler_sends_nothing()
    {
        using var server = new LoopbackServer(_ => (200, "ok"));
        using var game = TestGame.Returning([0], prepare: player => player.Host.HttpHandler = WebRequest.NewNetwork(usesProxy: false));
        var heard = new List<string>();

        var core = HttpRequestCore.Instance;
        Assert.Same(core, HttpRequestCore.Instance);
        Assert.Equal(HttpRequestCore.ObjectName, core.SceneObject.Name);
        core.HTTPPOST(server.Address, [new KeyValuePair<string, string>("a", "b")], null);
        core.HTTPPOST(server.Address, [new FormSection("a", "b")], null);
        core.HTTPGET(server.Address + "get", request => heard.Add($"{request.Reply!.Status} {request.Reply.Text}"));
        core.HTTPGET("http://127.0.0.1:9/", request => heard.Add($"{request.Reply!.Outcome}"));
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The game is stepped by hand while the requests run, and the bound of ten seconds makes a
        // lost reply fail the comparison below instead of hanging the run.
        while (heard.Count < 2 && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(2);
            game.Host.Step();
        }

        // The two replies may come in either order, so they are sorted first; ordinally the digit
        // 2 comes before the letter N.
        Assert.Equal(["200 ok", "NetworkError"], heard.Order(StringComparer.Ordinal));
        // Only the get reached the server: neither post, form fields or sections, left a request
        // there.
        Assert.Equal(["/api/get"], server.Requests.Select(request => request.Path));
        Assert.Single(Scene.FindAll<HttpRequestCore>());
    }
}
