namespace BC.Veltrani.Tutorials;

/// <summary>Waits for the scene to say that the void has done its move.</summary>
public sealed class TSVoidMovement : TutorialStep
{
    public required EventConnector _eventCompleted;

    public override void Enter()
    {
        // Listening first: the move may be over within the step's own start.
        _eventCompleted.OnInvoked += OnMoved;
        base.Enter();
    }

    public override void Exit() => _eventCompleted.OnInvoked -= OnMoved;

    private void OnMoved()
    {
        _eventCompleted.OnInvoked -= OnMoved;
        StepCompleted.Invoke();
    }
}
