using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;

namespace Veltrani.Scenes;

/// <summary>The "+6" that rises from every critter every two seconds, and what tells it to.</summary>
internal static class ProductionRecipe
{
    private const float TextSize = 24;

    /// <summary>The displayer, with a pool of texts in the world above the critters.</summary>
    public static void Build()
    {
        var texts = new SceneObject("Production texts");
        texts.Add(new ProductionDisplayer
        {
            textParent = texts,
            duration = 1.1f,
            _keepsTextUpright = true,
            textTemplate = new Template("Production text", text => text.Add(new WorldText
            {
                Font = Font.Heading,
                FontSize = TextSize,
                Color = Palette.Gold,
                OutlineColor = Palette.Ink,
                OutlineWidth = 2.5f,
                SortingLayer = SortingLayers.Effects,
            })),
        });
    }

    /// <summary>Makes a critter's look report its production; the final critter's reports all the final critters'.</summary>
    public static void Report(SceneObject critter, BuildingData level, GalaxyData galaxy)
    {
        if (level.Id == galaxy.GetLastBuildingId())
            critter.Add(new LastBuildingProductionDisplayer { _offset = 0.25f });
        else
            critter.Add(new ProductionDisplayReporter { _offset = 0.25f });
    }
}
