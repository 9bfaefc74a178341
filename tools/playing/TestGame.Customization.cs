using System.Text.Json;
using BC.Veltrani.Customization;
using static BC.Veltrani.Customization.CosmeticData;

namespace Veltrani.Tools;

internal sealed partial class TestGame
{
    public CustomizationController Customization => Galaxy.CustomizationController!;

    /// <summary>The name of what the planet wears in the section, or null.</summary>
    public string? Wears(CosmeticSection section, int planet = 0) =>
        Planet(planet).CosmeticsController?.GetAssignedCosmeticInSection(section)?.AssetName;

    /// <summary>The names of the pictures that the planet's cosmetic positions draw, previews included.</summary>
    public List<string> Shown(int planet = 0) =>
    [
        .. Planet(planet).CosmeticsController!.Sections.SelectMany(static section => section.Positions)
            .Where(static position => position.Renderer.Enabled && position.Renderer.Sprite != null)
            .Select(static position => Path.GetFileName(position.Renderer.Sprite!.Name)),
    ];

    /// <summary>The id of the skin set that the planet shows.</summary>
    public string? Skin(int planet = 0) => Planet(planet).PlanetData.CurrentSkinSet?.SkinId;

    /// <summary>Taps the card of an item of the open shop or closet, turning its pages until it shows.</summary>
    public void TapItem(string name)
    {
        for (var page = 0; page < 5; page++)
        {
            var card = Scene.FindAll<ViewGridItem>().Find(item => item.Purchasable?.AssetName == name && IsReachable(item.SceneObject));
            if (card != null)
            {
                Tap(card.SceneObject);
                return;
            }

            Tap("Next page");
        }

        throw new InvalidOperationException($"No card of {name} can be tapped.");
    }

    /// <summary>This galaxy's record as the galaxy's save file holds it.</summary>
    public JsonElement SavedGalaxy() => JsonDocument.Parse(File.ReadAllText(PathOf("GalaxySave.json"))).RootElement.GetProperty("main");
}
