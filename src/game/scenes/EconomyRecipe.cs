using BC.Veltrani.Economy;

namespace Veltrani.Scenes;

/// <summary>The game scene's economy: its controller, which the start-up passes set up, and the purchaser that shops spend through.</summary>
internal static class EconomyRecipe
{
    public static void Build()
    {
        var economy = new SceneObject("Economy");
        economy.Add(new EconomyController());
        economy.Add(new EconomyPurchaser());
    }
}
