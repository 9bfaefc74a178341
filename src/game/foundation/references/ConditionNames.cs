namespace BC.Veltrani.References;

/// <summary>The conditions that code asks the <see cref="ConditionsRegistry"/> about.</summary>
public static class ConditionNames
{
    public const string SplashCompleted = "splsahCompleted";
    public const string CoreLoopTutorial = "coreLoopTutorial";
    public const string ExpeditionsTutorial = "expeditionsTutorial";
    public const string SwapPlanetsTutorial = "swapPlanetsTutorial";
}
