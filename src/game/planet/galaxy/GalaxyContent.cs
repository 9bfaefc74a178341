/*
 * Builds the galaxy's runtime data from content/galaxy.json. Load reads the JSON into these
 * records, checks it, and has each planet's ToData build its critters and skin sets through the
 * ToData of the nested records. Critter ids are not in the JSON: they are counted across the
 * planets in file order, and the picture paths are made from them, so moving a critter changes its
 * id and its art. Balance, collectibles, expeditions and the ending dialogue come from their own
 * loaders and are joined on in Load.
 */
using System.Text.Json.Serialization;
using BC.Veltrani.Balance;
using BC.Veltrani.Colletibles;
using BC.Veltrani.Customization;
using BC.Veltrani.Dialogues;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Upgrades;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Galaxies;

/// <summary>The shape of content/galaxy.json: the planets, their critters in merge order, and their skin sets.</summary>
internal sealed record GalaxyContent(string GalaxyId, string Placeholder, string UpgradedPlaceholder, GalaxyContent.Planet[] Planets)
{
    /// <summary>
    /// Names the source in error messages only; the load itself asks for "galaxy".
    /// </summary>
    private const string File = "galaxy.json";

    /// <summary>The ring of the orbit; the ground is ring 0.</summary>
    private const int OrbitRing = 1;

    /// <summary>The dialogue of content/dialogues.json that the ending plays.</summary>
    public const string EndingDialogue = "ending";

    /// <summary>The whole galaxy, with the balance, collectibles and expeditions. Templates are left for the scene to make.</summary>
    public static GalaxyData Load()
    {
        // The JSON options at the end of the file refuse a missing or null property, so the checks
        // here need only look for empty values.
        var content = Resources.LoadJson("galaxy", GalaxyJson.Default.GalaxyContent);
        ContentException.Require(content.GalaxyId != "", File, "galaxyId", "must be given");
        // The length test comes first because [^1] would throw on an empty array.
        ContentException.Require(content.Planets.Length > 0 && content.Planets[^1].Critters.Length > 0, File, "planets",
            "must end with a planet that has critters");
        var balance = new BalanceContent();
        var planets = new List<PlanetData>();
        var ids = new HashSet<string>();
        foreach (var planet in content.Planets)
        {
            // Add returns false for an id already seen, so one condition covers both empty and
            // repeated ids.
            ContentException.Require(planet.Id != "" && ids.Add(planet.Id), File, $"planets[{planet.Id}].id", "must be given and unique");
            // The sum counts the critters of the planets made so far, before this one joins the
            // list. With planets of 8 and 5 critters, the first gets ids 0 to 7 and the second 8
            // to 12.
            planets.Add(planet.ToData(firstId: planets.Sum(made => made.buildings.Count)));
        }

        var galaxy = new GalaxyData
        {
            AssetName = content.GalaxyId,
            galaxyId = content.GalaxyId,
            galaxyEconomyData = balance.Economy,
            buildingsStoreData = balance.Store,
            spawnerData = balance.Spawner,
            _upgradeableSystemsCollection = balance.Upgrades,
            collectablesConfiguration = CollectiblesContent.Load(),
            expeditionsConfiguration = ExpeditionsContent.Load().ToConfig(),
            planets = planets,
            _prebuildingIcon = Sprite.Load(content.Placeholder),
            _prebuildingUpgradedIcon = Sprite.Load(content.UpgradedPlaceholder),
            endingConfiguration = EndingDialogueOf(DialogueContent.Load()),
        };
        // The formatter needs the finished galaxy, which is itself built from this balance, so the
        // link can only be set afterwards.
        if (balance.Spawner.FirstCritterSystem.AmountFormatter is AmountFormatToCritter critters)
            critters._galaxyData = galaxy;
        return galaxy;
    }

    private static DialogueConfig EndingDialogueOf(Dictionary<string, DialogueConfig> dialogues)
    {
        // Checked before the lookup so that a missing ending is reported by file and key, not as a
        // bare dictionary error.
        ContentException.Require(dialogues.ContainsKey(EndingDialogue), "dialogues.json", "dialogues." + EndingDialogue, "must be given");
        return dialogues[EndingDialogue];
    }

    internal sealed record Planet(string Id, Colors Colors, Critter[] Critters, Skin[] Skins)
    {
        public PlanetData ToData(int firstId)
        {
            var buildings = Critters.Select((critter, i) => critter.ToData(this, firstId + i)).ToList();
            // Shares the SkinData objects that the buildings wear as CurrentSkin, in the same
            // order, and sets no price.
            var standard = new SkinSet
            {
                AssetName = $"{Id}-default",
                _skinId = "default",
                _skinName = "SkinDefault",
                _critters = [.. buildings.Select(building => building.CurrentSkin)],
            };
            var planet = new PlanetData
            {
                AssetName = Id,
                planetId = Id,
                _planetIcon = Sprite.Load($"planets/{Id}/icon"),
                buildings = buildings,
                uiPlanetColor = Color.Parse(Colors.Planet),
                uiPlanetOutline = Color.Parse(Colors.Outline),
                uiPlanetSelected = Color.Parse(Colors.Selected),
            };
            // Every set names the planet it dresses, the default one too, or it could never be put back.
            standard._planetOwner = planet;
            // Built last because each skin set refers back to the planet. The default set comes
            // first, then the others in file order.
            planet._availableSkinSets = [standard, .. Skins.Select(skin => skin.ToData(planet, buildings))];
            return planet;
        }
    }

    internal sealed record Colors(string Planet, string Outline, string Selected);

    internal sealed record Critter(string Name, int Ring)
    {
        public BuildingData ToData(Planet planet, int id)
        {
            // Must run before the type is chosen below, where any ring but 0 would count as
            // orbital.
            ContentException.Require(Ring is 0 or OrbitRing, File, $"planets[{planet.Id}].critters[{Name}].ring", "must be 0 or 1");
            // Ring sets both the type and the placement level. The art number has at least two
            // digits: id 7 gives critters/07.
            return new BuildingData
            {
                AssetName = Name,
                Id = id,
                Name = Name,
                type = Ring == 0 ? BuildingType.Terrestial : BuildingType.Orbital,
                BuildingPlacementLevel = Ring,
                CurrentSkin = new SkinData { AssetName = Name, Art = $"critters/{id:00}" },
            };
        }
    }

    /// <summary>A costume, drawn in art/skins under its id with one picture for each critter of its planet.</summary>
    internal sealed record Skin(string Id, string Name, double Price)
    {
        public SkinSet ToData(PlanetData planet, List<BuildingData> buildings)
        {
            ContentException.Require(Price > 0, File, $"planets[{planet.PlanetId}].skins[{Id}].price", "must be above 0");
            // Pictures are numbered by galaxy-wide id, so a planet whose first critter is 8 starts
            // at 08, not 00. That first picture is also the icon, so the planet needs at least one
            // building.
            return new SkinSet
            {
                AssetName = Id,
                _skinId = Id,
                _skinName = Name,
                _price = Price,
                _uiIcon = Sprite.Load($"skins/{Id}/{buildings[0].Id:00}"),
                _planetOwner = planet,
                _critters = [.. buildings.Select(building => new SkinData { AssetName = $"{Id}-{building.Id}", Art = $"skins/{Id}/{building.Id:00}" })],
            };
        }
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(GalaxyContent))]
internal sealed partial class GalaxyJson : JsonSerializerContext;
