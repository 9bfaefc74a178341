/*
 * Turns cosmetics.json into the catalogue of what planets can wear, and refuses content that
 * breaks its rules. Load first reads a place for each pairing of worn section and alignment, then
 * builds a CosmeticData from each item, registers it under a resource path and adds it to its
 * section's tab. Key ties the enums to the lower-case names in the file. The registered path must
 * stay in step with CustomizationController.FindCosmetic, which rebuilds it from a path id.
 */
using System.Text.Json.Serialization;
using BC.Veltrani.Galaxies;
using static BC.Veltrani.Customization.CosmeticData;

namespace BC.Veltrani.Customization;

/// <summary>
/// The shape of content/cosmetics.json: where each section's three positions sit on a planet's body, and the
/// cosmetics, each registered where its path id finds it again.
/// </summary>
internal sealed record CosmeticsContent(Dictionary<string, Dictionary<string, float[]>> Positions, CosmeticsContent.Item[] Cosmetics)
{
    private const string File = "cosmetics.json";

    public static CosmeticsCatalogue Load(GalaxyData galaxy)
    {
        var content = Resources.LoadJson("cosmetics", CosmeticsJson.Default.CosmeticsContent);
        var places = new Dictionary<(CosmeticSection, CosmeticAlignment), CosmeticPlace>();
        foreach (var section in Worn)
        {
            foreach (var alignment in Enum.GetValues<CosmeticAlignment>())
            {
                var field = $"positions.{Key(section)}.{Key(alignment)}";
                // A missing section or alignment comes out as null, which fits neither pattern, so
                // the indexing below relies on this check. With three numbers the scale becomes 1:
                // [0.1, 0.5, 15] gives offset (0.1, 0.5), turn 15, scale 1.
                ContentException.Require(
                    content.Positions.GetValueOrDefault(Key(section))?.GetValueOrDefault(Key(alignment)) is [_, _, _] or [_, _, _, > 0], File, field,
                    "must be [x, y, turn] or [x, y, turn, scale]");
                var place = content.Positions[Key(section)][Key(alignment)];
                places[(section, alignment)] = new CosmeticPlace(new Vector2(place[0], place[1]), place[2], place.Length > 3 ? place[3] : 1);
            }
        }

        // Tabs are picked below by (int)section, so Worn must run in enum order from 0: Top is tab
        // 0, Bottom is tab 3.
        var batches = Worn.Select(section => new PurchasableBatch { AssetName = section.ToString() }).ToList();
        var names = new HashSet<string>();
        foreach (var item in content.Cosmetics)
        {
            var at = $"cosmetics[{item.Name}]";
            // FindCosmetic splits a path id at its hyphens and accepts exactly two pieces, so a
            // cosmetic named "Big-Smile" could not be found again. Names must differ across all
            // sections, not just within one.
            ContentException.Require(item.Name != "" && !item.Name.Contains('-') && !item.Name.Contains('/') && names.Add(item.Name), File, $"{at}.name",
                "must be given, unique, and hold no hyphen or slash");
            var section = Array.Find(Worn, worn => Key(worn) == item.Section);
            // Array.Find falls back to the enum's zero value, Top, when nothing matches. Comparing
            // the key again catches that: "skin" finds Top, whose key "top" differs, so the item
            // is refused.
            ContentException.Require(Key(section) == item.Section, File, $"{at}.section", "must be top, face, middle or bottom");
            ContentException.Require(Enum.GetValues<CosmeticAlignment>().Any(alignment => Key(alignment) == item.Alignment), File, $"{at}.alignment",
                "must be left, center or right");
            ContentException.Require(item.Price > 0, File, $"{at}.price", "must be above 0");
            // Null can mean that no planet was given or that the id is unknown; the next check
            // refuses only the second.
            var owner = item.Planet == null ? null : galaxy.Planets.FirstOrDefault(planet => planet.PlanetId == item.Planet);
            ContentException.Require(item.Planet == null || owner != null, File, $"{at}.planet", "must name a planet of the galaxy");

            var picture = Sprite.Load(item.Art);
            var cosmetic = new CosmeticData
            {
                AssetName = item.Name,
                _price = item.Price,
                _uiIcon = picture,
                _planetOwner = owner,
                GameSprite = picture,
                Section = section,
                Alignment = Enum.GetValues<CosmeticAlignment>().First(alignment => Key(alignment) == item.Alignment),
            };
            // The path takes the enum's own spelling, not the lower-case key: "Smile" in section
            // "face" ends in "Face/Smile", matching the path id "Face-Smile".
            Resources.Register(CustomizationController.CosmeticsPath + section + "/" + item.Name, cosmetic);
            batches[(int)section]._purchasables.Add(cosmetic);
        }

        return new CosmeticsCatalogue(batches, places);
    }

    /// <summary>The sections that a planet wears; the skin tab is not one.</summary>
    private static readonly CosmeticSection[] Worn = [CosmeticSection.Top, CosmeticSection.Face, CosmeticSection.Middle, CosmeticSection.Bottom];

    private static string Key<T>(T value) where T : struct, Enum => value.ToString().ToLowerInvariant();

    internal sealed record Item(string Name, string Section, string Alignment, double Price, string Art, string? Planet = null);
}

/// <summary>Every cosmetic, in one tab for each section in section order, and where each position sits on a planet.</summary>
internal sealed record CosmeticsCatalogue(List<PurchasableBatch> Sections, Dictionary<(CosmeticSection, CosmeticAlignment), CosmeticPlace> Places);

/// <summary>A position from the planet's centre, in world units, and the turn, in degrees, and scale of what it shows.</summary>
internal readonly record struct CosmeticPlace(Vector2 Offset, float Turn, float Scale);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(CosmeticsContent))]
internal sealed partial class CosmeticsJson : JsonSerializerContext;
