namespace BC.Veltrani.Tutorials;

/// <summary>
/// Lets the screens that the tutorial's own moment opens (a new critter's, a new planet's) come and go before the
/// next step dims the game: done once, after a moment, no screen covers the game.
/// </summary>
public sealed class TSWaitUncovered : TutorialStep
{
    internal float _settleSeconds = 1.5f;

    public override void Enter()
    {
        base.Enter();
        StartRoutine(WaitUncovered());
    }

    public override void Exit() => StopAllRoutines();

    private IEnumerable<Wait> WaitUncovered()
    {
        yield return Wait.Seconds(_settleSeconds);
        yield return Wait.While(static () => TutorialPointer.IsGameCovered);
        StepCompleted.Invoke();
    }
}
