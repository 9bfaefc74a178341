/*
 * Drives the promo code screen from typed code to payment, mostly against a LoopbackServer that
 * answers with a canned status and body. Online starts a game whose promo address is that server,
 * Redeem enters a code and usually steps frames until the reply replaces it, and Field reads what
 * the player then sees. Replies arrive in real time while the game moves only when stepped, so the
 * waits here are loops with a limit on the real clock. One test leaves the address unset to reach
 * the local promo server, and the last covers the cross promotion item, which needs no server.
 */
using System.Diagnostics;
using System.Text.Json;
using BC.Veltrani.Http;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class PromoCodeTests
{
    /// <summary>
    /// The 60 of vtrsoft1 pays as 60 seconds of production rather than 60 coins, and the 5 of
    /// vtrhard1 as 5 premium currency. The gold bundle adds to neither balance, so the expected
    /// sums leave it out.
    /// </summary>
    private const string Granted = """{"success":1,"reply":"Enjoy!","bundles":[{"quantity":60,"reward_type":"vtrsoft1"},{"quantity":5,"reward_type":"vtrhard1"},{"quantity":9,"reward_type":"gold"}]}""";

    [Fact]
    public void A_code_is_sent_in_lower_case_on_the_wire_and_pays_once_whatever_its_case()
    {
        using var server = new LoopbackServer(_ => (200, Granted));
        using var game = Online(server);
        var (soft, hard, perSecond) = (game.SoftCurrency, game.PremiumCurrency, game.Economy.CurrentProductionPerSecond);
        var asked = game.Host.UtcNow;

        Redeem(game, "WeLcome ñ");

        // Taking the first request off the queue lets the later Assert.Single count the second
        // attempt alone.
        Assert.True(server.Requests.TryDequeue(out var sent));
        Assert.Equal(("POST", "/api/claimV2/", "application/x-www-form-urlencoded"), (sent.Method, sent.Path, sent.ContentType));
        // The code is put in lower case and then escaped twice: "welcome ñ" becomes
        // welcome%20%C3%B1, and the second pass turns each % into %25.
        Assert.Equal($"uuid={Device.Identifier}&reward=welcome%2520%25C3%25B1", sent.Body);
        Assert.Equal("Enjoy!", Field(game));
        // A minute of production for the code, and the planet keeps earning while the request is out, for as long as
        // the server takes on the real clock.
        var waited = (game.Host.UtcNow - asked).TotalSeconds;
        Assert.Equal(soft + (60 + waited) * perSecond, game.SoftCurrency, tolerance: 2 * perSecond);
        Assert.Equal(hard + 5, game.PremiumCurrency);
        // The record keeps the code as the player typed it, yet "welcome Ñ" below must count as
        // the same code, so the comparison has to ignore case beyond ASCII too.
        Assert.Equal(["WeLcome ñ"], GrantedCodes());

        Redeem(game, "welcome Ñ");

        // The repeated code does go out to the server, which grants it again; it is the game that
        // refuses to pay, by its own record.
        Assert.Single(server.Requests);
        Assert.Equal("u.u", Field(game));
        Assert.Equal(hard + 5, game.PremiumCurrency);
        game.Restart();
        Assert.Equal(hard + 5, game.PremiumCurrency);
    }

    [Fact]
    public void A_reply_of_thousands_of_bundles_pays_them_all_in_a_frame_that_saves_once()
    {
        const int Bundles = 3000;
        var many = """{"reply":"So many","bundles":[""" + string.Join(",", Enumerable.Repeat("""{"quantity":2,"reward_type":"vtrhard1"}""", Bundles)) + "]}";
        using var server = new LoopbackServer(_ => (200, many));
        using var game = Online(server);
        var hard = game.PremiumCurrency;

        // Redeem must not wait here, because its own loop would step the paying frame untimed.
        Redeem(game, "plenty", waitForReply: false);
        var longest = TimeSpan.Zero;
        var waited = Stopwatch.StartNew();
        // The reply text marks the frame that paid. On a timeout the loop just ends, and the
        // balance check below then fails.
        while (Field(game) != "So many" && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            var began = Stopwatch.GetTimestamp();
            game.Host.Step();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(began).Ticks));
        }

        Assert.Equal(hard + 2 * Bundles, game.PremiumCurrency);
        // A save for each bundle held that frame for seconds.
        Assert.True(longest < TimeSpan.FromSeconds(0.5), $"The frame that paid took {longest.TotalMilliseconds:F0} ms");
        // The one save holds them all, as a start that kills the run right after the reply finds.
        game.Start();
        Assert.Equal(hard + 2 * Bundles, game.PremiumCurrency);
    }

    /// <summary>
    /// Each case breaks one thing: a valid grant under status 500, a body that is not JSON, a
    /// refusal without bundles, bundles of the wrong type, and a reply that is too long.
    /// </summary>
    [Theory]
    [InlineData(500, Granted)]
    [InlineData(200, "<html>not json</html>")]
    [InlineData(200, """{"success":0,"message":"no such code"}""")]
    [InlineData(200, """{"bundles":"many"}""")]
    [InlineData(200, null)]
    public void A_failing_server_shows_u_u_and_pays_nothing(int status, string? body)
    {
        // A null body stands for a grant behind twice MaxReplyBytes of spaces. JSON allows leading
        // white space, so length is the only ground for refusing it.
        using var server = new LoopbackServer(_ => (status, body ?? new string(' ', 2 * WebRequest.MaxReplyBytes) + Granted));
        using var game = Online(server);
        var hard = game.PremiumCurrency;

        Redeem(game, "welcome");

        Assert.Equal(("u.u", hard), (Field(game), game.PremiumCurrency));
        // A code that failed must stay out of the record, or a later attempt at it would be
        // refused as already used.
        Assert.DoesNotContain("welcome", StoredSettings.GetString("RedeemCheats"));
    }

    [Fact]
    public void A_server_that_is_down_or_slow_stalls_no_frame()
    {
        using var slow = new LoopbackServer(_ => (200, Granted));
        // This has to come before the code is sent, or the server could answer at once and the
        // frames would prove nothing.
        slow.Answering.Reset();
        using var game = Online(slow);
        var hard = game.PremiumCurrency;

        Redeem(game, "welcome", waitForReply: false);
        // The server holds its answer for as long as the test runs, so a frame that waited for it would never end.
        var longest = TimeSpan.Zero;
        for (var frame = 0; frame < 120; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            game.Host.Step();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(began).Ticks));
        }

        Assert.True(longest < TimeSpan.FromSeconds(1), $"A frame waited {longest.TotalMilliseconds:F0} ms for the server");
        Assert.Equal(hard, game.PremiumCurrency);

        // Going away, the slow server still answers the code that it held, with a grant or a failure.
        slow.Dispose();
        // Either outcome is accepted, since disposing the server may let the held grant through or
        // cut the connection. StepUntil gives up silently, so the assertion after it is what
        // catches an answer that never came.
        StepUntil(game, () => Field(game) == "u.u" || game.PremiumCurrency != hard);
        Assert.True(Field(game) == "u.u" || game.PremiumCurrency != hard, "The slow server's answer never came");
        // The late answer may have paid 5, so the balance is read again before the next attempt is
        // compared with it.
        hard = game.PremiumCurrency;
        game.Host.Settings[HttpPasswordRequest.PromoUrlSetting] = "http://127.0.0.1:9";
        Redeem(game, "another");
        Assert.Equal(("u.u", hard), (Field(game), game.PremiumCurrency));
    }

    [Fact]
    public void A_redirect_to_another_server_is_not_followed_and_pays_nothing()
    {
        using var elsewhere = new LoopbackServer(_ => (200, Granted));
        // The second function supplies the address to redirect to. That server would grant the
        // code, so following the redirect would show up both as a payment and as a request in its
        // queue.
        using var server = new LoopbackServer(_ => (302, ""), _ => elsewhere.Root + "/api/claimV2/");
        using var game = Online(server);
        var hard = game.PremiumCurrency;

        Redeem(game, "welcome");

        Assert.Equal(("u.u", hard), (Field(game), game.PremiumCurrency));
        Assert.Single(server.Requests);
        Assert.Empty(elsewhere.Requests);
        Assert.Contains(game.Host.Logged, entry => entry.Message.StartsWith("A web request was redirected to another server", StringComparison.Ordinal));
    }

    [Fact]
    public void The_server_text_shows_as_plain_text()
    {
        using var server = new LoopbackServer(_ => (200, """{"reply":"<b>Hi</b>\n{0} [x]\u0007","bundles":[]}"""));
        using var game = Online(server);

        Redeem(game, "empty");

        Assert.Equal("<b>Hi</b> {0} [x]", Field(game));
        // A reply with an empty bundle list is still a grant, so the code is recorded although it
        // pays nothing.
        Assert.Contains("empty", StoredSettings.GetString("RedeemCheats"));
    }

    [Fact]
    public void Without_a_server_the_local_one_grants_its_codes_and_a_damaged_record_stops_nothing()
    {
        // The stored record is JSON cut off in the middle, so reading it fails; redeeming must
        // carry on as if no code had been used. With no promo address set, the codes go to the
        // local server.
        using var game = TestGame.Returning([0], prepare: player => player.WriteSettings(new()
        {
            ["coreLoop"] = "finished",
            ["settingsLanguage"] = "English",
            ["RedeemCheats"] = "{\"cheats\":[nul",
        }));
        var hard = game.PremiumCurrency;

        Redeem(game, "STARDUST");
        Assert.Equal(("A pinch of stardust for you.", hard + 10), (Field(game), game.PremiumCurrency));

        Redeem(game, "nonsense");
        Assert.Equal(("u.u", hard + 10), (Field(game), game.PremiumCurrency));

        // It speaks the real server's paths, and knows only the claim.
        WebReply? survey = null;
        Veltrani.Providers.Provider.PromoServer.Post(Veltrani.Providers.IPromoServer.RedeemPath, [], reply => survey = reply);
        // The reply is delivered by a frame, so without this step survey would still be null and
        // the comparison with 404 would fail.
        game.Host.Step();
        Assert.Equal(404, survey?.Status);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.com/other-game", true)]
    public void A_cross_promotion_shows_only_with_a_link_and_opens_it(string link, bool shown)
    {
        using var game = TestGame.Returning([0]);
        var item = new SceneObject("Cross promotion").Add(new CrossPromoItem { AndroidLink = link });
        game.Host.Step();

        Assert.Equal(shown, item.SceneObject.IsActive);
        // The click is called directly, even on the hidden item, to show that an empty link opens
        // nothing.
        item.ClickCrossPromo();
        Assert.Equal(shown ? [link] : [], game.Host.OpenedLinks);
    }

    /// <summary>
    /// The network handler and the address are set in prepare, so they are in place before the game
    /// runs. Leaving the proxy out keeps a proxy configured on the machine from coming between the
    /// game and the loopback server.
    /// </summary>
    private static TestGame Online(LoopbackServer server) => TestGame.Returning([0], prepare: player =>
    {
        player.Host.HttpHandler = WebRequest.NewNetwork(usesProxy: false);
        player.Host.Settings[HttpPasswordRequest.PromoUrlSetting] = server.Root;
    });

    /// <summary>
    /// Opens the promo screen only if it is not showing, so a test can call this repeatedly. The
    /// wait ends when the field no longer holds the typed code, so a reply equal to the code would
    /// run into the 30 s limit.
    /// </summary>
    private static void Redeem(TestGame game, string code, bool waitForReply = true)
    {
        if (!game.Shows(SettingsScreenName))
        {
            game.OpenSettings();
            game.Tap("SettingsPromo");
        }

        var field = game.Find<HttpPasswordRequest>()._inputFieldUI!;
        field.Text = "";
        game.Tap("Entry");
        game.Host.Type(code);
        game.Host.PressKey(Key.Enter);
        game.Tap("PromoAccept");
        if (waitForReply)
            StepUntil(game, () => field.Text != code);
    }

    /// <summary>Steps frames until the condition holds or 30 s have passed on the real clock, as a server answers in real time.</summary>
    private static void StepUntil(TestGame game, Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        while (!done() && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            // The short sleep gives the server's threads time to answer instead of spinning
            // through frames.
            Thread.Sleep(2);
            game.Host.Step();
        }
    }

    /// <summary>
    /// Expects the record to be an object with a "cheats" array of strings, and throws if nothing
    /// has been stored yet.
    /// </summary>
    private static string[] GrantedCodes() =>
        [.. JsonDocument.Parse(StoredSettings.GetString("RedeemCheats")).RootElement.GetProperty("cheats").EnumerateArray().Select(code => code.GetString()!)];

    private const string SettingsScreenName = "PromoScreen";

    /// <summary>
    /// The same field takes the code and shows the reply, so its text is both the input and the
    /// outcome.
    /// </summary>
    private static string Field(TestGame game) => game.Find<HttpPasswordRequest>()._inputFieldUI!.Text;
}
