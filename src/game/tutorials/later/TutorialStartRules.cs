namespace BC.Veltrani.Tutorials;

/// <summary>When a tutorial whose moment has come may take the screen.</summary>
public static class TutorialStartRules
{
    /// <summary>Waits until no full-screen tutorial runs, so that two never share the screen.</summary>
    public static Wait UntilFree() => Wait.Until(static () => !TutorialBase.AreTutorialsOpen);
}
