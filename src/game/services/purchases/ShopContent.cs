/*
 * Loads the shop's content as records and holds it to rules that the store and the payout code
 * rely on. Load deserializes through the ShopFiles context, whose options refuse missing and
 * unknown fields, then passes each rule to Require with the path of the field it concerns.
 * IAPController loads the content once when it is created and gives Catalogue to the store, while
 * product buttons build their ids with ProductId.
 */
using System.Text.Json.Serialization;
using Veltrani.Providers;

namespace BC.Veltrani.Purchases;

/// <summary>The products on sale, the timed offer and the daily reward, read from content/balance/shop and checked.</summary>
/// <param name="ApplicationIdentifier">Goes before each product's name in its store id.</param>
public sealed record ShopContent(string ApplicationIdentifier, IReadOnlyList<ProductContent> Products, TimedOfferContent TimedOffer, DailyRewardContent DailyReward)
{
    /// <summary>
    /// The shelf names are compared exactly as the content spells them, so "Soft" is not a shelf.
    /// </summary>
    public const string SoftShelf = "soft";
    public const string HardShelf = "hard";
    public const string OfferShelf = "offer";
    private const string Path = "balance/shop";
    /// <summary>
    /// These spellings are the ones that VtrPurchaseProcessor and ViewIapProduct compare with. A
    /// subtype added only here would pass the check but be neither paid nor shown.
    /// </summary>
    private static readonly string[] Subtypes = ["Soft", "Hard"];

    /// <summary>
    /// Filters anew on each enumeration and keeps the content's order; an unknown shelf gives an
    /// empty sequence.
    /// </summary>
    public IEnumerable<ProductContent> Shelf(string shelf) => Products.Where(product => product.Shelf == shelf);

    /// <summary>
    /// With the identifier "com.example" and the name "pack", the id is "com.example.pack".
    /// Catalogue and the buttons both use it, so a lookup finds the product only while they share
    /// this format.
    /// </summary>
    public string ProductId(string name) => ApplicationIdentifier + "." + name;

    /// <summary>The store's catalogue: every product, each paying currency.</summary>
    public IReadOnlyList<StoreProductDefinition> Catalogue() => [.. Products.Select(product => new StoreProductDefinition(
        ProductId(product.Name),
        [.. product.Payouts.Select(payout => new StorePayout(PayoutType.Currency, payout.Subtype, payout.Quantity))],
        product.Price, product.Currency, product.Title, product.Description))];

    public static ShopContent Load()
    {
        var content = Resources.LoadJson(Path, ShopFiles.Default.ShopContent);
        Require(content.ApplicationIdentifier.Length > 0, "applicationIdentifier", "must not be empty");
        // Three products with two equal names leave 2 distinct names against 3 products, which
        // breaks the rule. Equal names would give equal store ids, and GetProduct returns only the
        // first match.
        Require(content.Products.Select(product => product.Name).Distinct().Count() == content.Products.Count, "products", "names must differ");
        for (var i = 0; i < content.Products.Count; i++)
        {
            var product = content.Products[i];
            var field = $"products[{i}]";
            Require(product.Name.Length > 0, field + ".name", "must not be empty");
            Require(product.Shelf is SoftShelf or HardShelf or OfferShelf, field + ".shelf", "must be soft, hard or offer");
            Require(product.Price > 0, field + ".price", "must be above 0");
            Require(product.Currency.Length == 3, field + ".currency", "must be an ISO currency code");
            Require(product.Payouts.Count > 0, field + ".payouts", "must pay something");
            foreach (var payout in product.Payouts)
            {
                Require(Subtypes.Contains(payout.Subtype), field + ".payouts.subtype", "must be Soft or Hard");
                // Infinity is above 0, so the finite test is needed beside the comparison.
                Require(double.IsFinite(payout.Quantity) && payout.Quantity > 0, field + ".payouts.quantity", "must be above 0");
            }
        }
        Require(content.Products.Any(product => product.Name == content.TimedOffer.Product && product.Shelf == OfferShelf),
            "timedOffer.product", "must name a product of the offer shelf");
        Require(content.TimedOffer.DurationSeconds > 0, "timedOffer.durationSeconds", "must be above 0");
        // Days are turned into seconds to compare: an offer of 172800 seconds needs at least 2
        // days, as 1.5 gives only 129600.
        Require(content.TimedOffer.DaysToShowAgain * 86400 >= content.TimedOffer.DurationSeconds, "timedOffer.daysToShowAgain", "must not end before the offer");
        Require(content.DailyReward.HardCurrency > 0, "dailyReward.hardCurrency", "must be above 0");
        Require(content.DailyReward.SecondsBetweenClaims > 0, "dailyReward.secondsBetweenClaims", "must be above 0");
        return content;
    }

    private static void Require(bool holds, string field, string problem) => ContentException.Require(holds, Path + ".json", field, problem);
}

/// <param name="Shelf">Where the shop shows it: "soft" or "hard" packs, or the timed "offer".</param>
/// <param name="Title">The text key of its name.</param>
public sealed record ProductContent(string Name, string Shelf, decimal Price, string Currency, string Title, string Description, IReadOnlyList<PayoutContent> Payouts);

/// <param name="Subtype">"Soft" or "Hard" currency.</param>
public sealed record PayoutContent(string Subtype, double Quantity);

public sealed record TimedOfferContent(string Product, float DurationSeconds, float DaysToShowAgain);

public sealed record DailyRewardContent(int HardCurrency, float SecondsBetweenClaims);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ShopContent))]
internal sealed partial class ShopFiles : JsonSerializerContext;
