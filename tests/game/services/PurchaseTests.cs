/*
 * Checks that a store purchase is paid once, whatever interrupts it, and that the attribution
 * service hears of it with the right data. A purchase stays in the store's pending list until the
 * game has paid it, so the tests compare the premium balance with that list, and some write
 * providers/store.json themselves to stage a purchase left over from an earlier run. Start without
 * a Quit stands for a killed game. The reporting tests begin with Agreeing, then read the recorded
 * events through AttributedPurchases and parse nested receipts with Strict.
 */
using System.Text.Json;
using BC.Veltrani.Purchases;
using Fennick.CurrencyCue;
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class PurchaseTests
{
    /// <summary>
    /// The full product id, as the store's book and the reports hold it; game.Buy takes only the
    /// last part.
    /// </summary>
    private const string Gems = "com.example.veltrani.gems_sack";

    [Fact]
    public void A_bought_pack_is_paid_once_and_survives_the_game_being_killed_right_after()
    {
        using var game = TestGame.Returning([0]);
        var soft = game.SoftCurrency;
        game.OpenShop();
        game.Buy("gems_sack");
        game.Tap("ShopTabCoins");
        game.Buy("coins_pouch");

        Assert.Equal(120, game.PremiumCurrency);
        // Production goes on while the shop is open, so the coins may exceed the pack by a little;
        // premium currency has no such drift and is compared exactly.
        Assert.Equal(soft + 25000, game.SoftCurrency, tolerance: 50);
        Assert.Empty(game.AppStore.PendingProductIds);

        game.Start();
        Assert.Equal(120, game.PremiumCurrency);
        Assert.True(game.SoftCurrency >= soft + 25000);
        game.Restart();
        Assert.Equal(120, game.PremiumCurrency);
    }

    [Fact]
    public void A_cancelled_or_failed_purchase_pays_nothing_and_leaves_nothing_owed()
    {
        // The declined payment ends up in the crash reports, so the host is told not to fail the
        // run over an exception.
        using var game = TestGame.Returning([0], prepare: player => player.Host.FailsOnException = false);
        game.OpenShop();
        game.Buy("gems_sack", confirm: false);
        // Set after the cancelled purchase, so that the decline falls on gems_hoard and each of
        // the two outcomes has its own purchase.
        game.AppStore.NextPurchaseFails = PurchaseFailureReason.PaymentDeclined;
        game.Buy("gems_hoard");
        game.Wait(0.5);

        Assert.Equal(0, game.PremiumCurrency);
        Assert.Empty(game.AppStore.PendingProductIds);
        Assert.True(game.IsShopOpen);
        // The failure reaches the crash reports; the player's own cancelling does not.
        var reports = File.ReadAllText(game.PathOf(LocalCrashWebhook.FileName));
        Assert.DoesNotContain("Purchase failed UserCancelled", reports, StringComparison.Ordinal);
        Assert.Contains("Purchase failed PaymentDeclined", reports, StringComparison.Ordinal);
    }

    [Fact]
    public void A_purchase_that_cannot_be_paid_yet_stays_with_the_store_and_is_paid_at_the_next_start()
    {
        using var game = TestGame.Returning([0]);
        game.OpenShop();
        // Without this object nothing can add the currency, so the purchase cannot be paid. It
        // must then stay pending, since completing it would lose the player's gems.
        game.Find<AddCurrencyMediator>().SceneObject.Destroy();
        game.Buy("gems_sack");

        Assert.Equal(0, game.PremiumCurrency);
        Assert.Equal([Gems], game.AppStore.PendingProductIds);

        // The new run has the mediator again, and the store hands over the pending purchase
        // without the shop being opened.
        game.Start();
        game.Wait(0.5);
        Assert.Equal(120, game.PremiumCurrency);
        Assert.Empty(game.AppStore.PendingProductIds);
        game.Restart();
        Assert.Equal(120, game.PremiumCurrency);
    }

    /// <summary>
    /// The cases fail at successive depths: not JSON, no members, a payload without its json, a
    /// payload that is an array, data for a different product, and inner data that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("not a receipt")]
    [InlineData("{}")]
    [InlineData("""{"Store":"LocalStore","TransactionID":"T","Payload":"{\"signature\":\"S\"}","Subscription":false}""")]
    [InlineData("""{"Store":"LocalStore","TransactionID":"T","Payload":"[1,2]","Subscription":false}""")]
    [InlineData("""{"Store":"LocalStore","TransactionID":"T","Payload":"{\"json\":\"{\\\"productId\\\":\\\"com.example.other\\\"}\",\"signature\":\"S\"}","Subscription":false}""")]
    [InlineData("""{"Store":"LocalStore","TransactionID":"T","Payload":"{\"json\":\"not json\",\"signature\":\"S\"}","Subscription":false}""")]
    public void A_malformed_receipt_is_still_paid_and_only_goes_unreported(string receipt)
    {
        using var game = TestGame.Returning([0], prepare: game =>
        {
            Directory.CreateDirectory(game.PathOf("providers"));
            // Stages a purchase left pending by an earlier run, so payment happens during start
            // and the receipt is the only thing that varies.
            game.WriteFile("providers/store.json", new { TransactionsMade = 1, Pending = new[] { new { ProductId = Gems, TransactionId = "T", Receipt = receipt } } });
        });
        game.Wait(0.5);

        Assert.Equal(120, game.PremiumCurrency);
        Assert.Empty(game.AppStore.PendingProductIds);
        Assert.Contains(game.Host.Logged, entry => entry.Message.Contains("goes unreported", StringComparison.Ordinal));
        // The leading space matters: "goes unreported" also ends in "reported", and only the space
        // keeps it from matching.
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Message.EndsWith(" reported", StringComparison.Ordinal));
    }

    [Fact]
    public void A_well_formed_receipt_is_reported_with_the_price_and_the_signed_data()
    {
        using var game = TestGame.Returning([0], prepare: Agreeing);
        game.OpenShop();
        game.Buy("gems_sack");

        var report = Assert.Single(AttributedPurchases());
        Assert.Equal((Gems, "USD", 1, 4.99), (Text(report, "productId"), Text(report, "currency"), report.GetProperty("quantity").GetInt32(), report.GetProperty("unitPrice").GetDouble()));
        // The reported receipt is itself JSON text inside a string, so it needs a second parse.
        Assert.Equal(Gems, JsonDocument.Parse(Text(report, "receipt")).RootElement.GetProperty("productId").GetString());
        Assert.NotEmpty(Text(report, "signature"));
    }

    [Fact]
    public void The_local_store_writes_each_layer_of_a_phone_store_receipt_and_both_forms_of_its_payload_are_reported()
    {
        using var game = TestGame.Returning([0], prepare: Agreeing);
        var controller = IAPController.Instance!;
        var receipts = new List<string>();
        // Subscribed before buying, because the receipt is caught only as the purchase completes.
        controller.PurchaseCompleted += purchase => receipts.Add(purchase.Receipt!);
        game.OpenShop();
        game.Buy("gems_sack");

        // Each layer is JSON text held in a string of the layer above, so it is unwrapped one step
        // at a time: wrapper, payload, then the purchase data and product details, and last the
        // developer payload. Strict makes a missing or an extra member fail at its own layer.
        var wrapper = Strict<IAPController.EngineRecepit>(Assert.Single(receipts));
        var payload = Strict<IAPController.Payload>(wrapper.Payload);
        var data = Strict<IAPController.Json>(payload.json);
        var details = Strict<IAPController.SkuDetails>(payload.skuDetails!);
        Strict<IAPController.DeveloperPayload>(data.developerPayload);
        // The price is in millionths of the currency unit, so 4,990,000 is the 4.99 that the
        // report carries.
        Assert.Equal((Gems, wrapper.TransactionID, Gems, 4_990_000L), (data.productId, data.orderId, details.productId, details.price_amount_micros));
        Assert.Equal((payload.json, payload.signature), (Text(AttributedPurchases()[0], "receipt"), Text(AttributedPurchases()[0], "signature")));

        // The other form of the payload holds the purchase's data as an object.
        var objectForm = $$"""{"json":{"packageName":"com.example.veltrani","productId":"{{Gems}}","purchaseToken":"T2","subscription":false},"signature":"S2"}""";
        // Hands the controller a copy of the real product with a new transaction id and receipt,
        // bypassing the store. The id differs from the first purchase's, so this counts as a
        // purchase of its own and adds a second report.
        controller.ProcessPurchase(game.AppStore.Products.Single(product => product.Definition.Id == Gems) with
        {
            TransactionId = "T2",
            Receipt = JsonSerializer.Serialize(wrapper with { TransactionID = "T2", Payload = objectForm }),
        });
        var reports = AttributedPurchases();
        Assert.Equal(2, reports.Count);
        Assert.Equal(Gems, Strict<IAPController.GooglePlayPayloadJson>(Text(reports[1], "receipt")).productId);
        Assert.Equal("S2", Text(reports[1], "signature"));
    }

    /// <summary>Every member present, and none more.</summary>
    /// <summary>A returning adult who agreed to personalised adverts, so that the attribution service hears of purchases.</summary>
    private static void Agreeing(TestGame player)
    {
        // Settings and consent are files that must exist before the game starts. The "Rated" key
        // marks the rating question as answered, which keeps its prompt away.
        player.WriteSettings(new() { ["coreLoop"] = "finished", ["Rated"] = "", [BC.Veltrani.Consent.CCPA.AgeKey] = 30 });
        player.WriteFile("providers/consent.json", new { AllowsPersonalisedAdverts = true });
    }

    /// <summary>The purchases that the attribution service recorded, as providers/attribution.jsonl holds them.</summary>
    private static List<JsonElement> AttributedPurchases() =>
        [.. new RecordedLines("providers/attribution.jsonl").Read().Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("event").GetString() == "purchase")];

    private static string Text(JsonElement line, string name) => line.GetProperty(name).GetString()!;

    /// <summary>
    /// Rejects unknown members, missing constructor parameters and nulls where the type forbids
    /// them. The default options would let each of these pass unnoticed.
    /// </summary>
    private static T Strict<T>(string json) => JsonSerializer.Deserialize<T>(json, new JsonSerializerOptions
    {
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    })!;

    [Fact]
    public void A_paid_purchase_that_the_store_hands_over_again_after_a_kill_is_not_paid_twice()
    {
        using var game = TestGame.Returning([0]);
        game.OpenShop();
        game.Buy("gems_sack");
        var book = File.ReadAllText(game.PathOf("providers/store.json"));
        Assert.Equal(120, game.PremiumCurrency);

        // As if the game had been killed after it saved, and before the store heard that the purchase was complete.
        game.Host.Quit();
        // The count of transactions made gives the number of the last one: with a count of 1 the
        // id is LOCAL.000001. Reusing that id is what makes this the same purchase and not a
        // second one.
        var paid = JsonDocument.Parse(book).RootElement.GetProperty("TransactionsMade").GetInt32();
        // Written between Quit and Start, so that the closing game cannot replace it and the next
        // run reads it.
        game.WriteFile("providers/store.json", new
        {
            TransactionsMade = paid,
            Pending = new[] { new { ProductId = Gems, TransactionId = $"LOCAL.{paid:D6}", Receipt = "{}" } },
        });
        game.Start();
        game.Wait(0.5);

        Assert.Equal(120, game.PremiumCurrency);
        Assert.Empty(game.AppStore.PendingProductIds);
    }
}
