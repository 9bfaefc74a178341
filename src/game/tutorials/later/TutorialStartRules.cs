namespace BC.Veltrani.Tutorials;

/// <summary>When a tutorial whose moment has come may take the screen.</summary>
public static class TutorialStartRules
{
    /// <summary>
    /// Waits a moment for the screens that the same moment opens (a new critter's, a new planet's), then until no screen
    /// covers the game and no full-screen tutorial runs: two tutorials never share the screen, and none starts under a
    /// screen that would hide it.
    /// </summary>
    public static IEnumerable<Wait> UntilFree(float settleSeconds)
    {
        yield return Wait.Seconds(settleSeconds);
        yield return Wait.Until(() => !TutorialBase.AreTutorialsOpen && !PointerMotions.IsGameCovered);
    }
}
