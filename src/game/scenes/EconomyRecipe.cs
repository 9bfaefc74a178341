using BC.Veltrani.Economy;

namespace Veltrani.Scenes;

/// <summary>The game scene's economy: its controller, which the start-up passes set up, and the purchaser that shops spend through.</summary>
internal static class EconomyRecipe
{
    public static EconomyController Build()
    {
        var economy = new SceneObject("Economy");
        economy.Add(new EconomyPurchaser());
        return economy.Add(new EconomyController());
    }
}
