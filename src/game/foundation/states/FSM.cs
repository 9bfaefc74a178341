namespace Brindlecove.Framework.Behaviour;

/// <summary>A finite-state machine. The first state added is entered at once.</summary>
public sealed class FSM<Id, Pawn> where Id : notnull
{
    private readonly Dictionary<Id, State<Pawn>> dicStates = [];
    private State<Pawn>? m_actualState;
    private State<Pawn>? m_lastState;
    private bool bStopExecution;

    /// <summary>Whether changing to the current state leaves it and enters it again.</summary>
    private bool canCallSameState = true;

    public bool CanCallSameState { get => canCallSameState; set => canCallSameState = value; }
    public bool IsInExecution => !bStopExecution;
    public State<Pawn>? GetActualState => m_actualState;
    public State<Pawn>? GetLastState => m_lastState;

    public State<Pawn>? GetStateWithID(Id stateId) => dicStates.GetValueOrDefault(stateId);

    public void AddState(Id value, State<Pawn> state)
    {
        if (m_actualState == null)
            SwitchTo(state);
        dicStates.TryAdd(value, state);
    }

    public void ChangeState(Id stateId)
    {
        if (GetStateWithID(stateId) is not { } target || (target.Id == m_actualState?.Id && !CanCallSameState))
            return;
        m_lastState = m_actualState;
        SwitchTo(target);
    }

    /// <summary>Does nothing before the first change. The last state stays what it was.</summary>
    public void ReturnToLastState()
    {
        if (m_lastState == null)
            return;
        StopBehavior();
        SwitchTo(m_lastState);
        ResumeBehavior();
    }

    public void ExecuteBehavior()
    {
        if (IsInExecution)
            m_actualState?.Execute();
    }

    public void StopBehavior() => bStopExecution = true;

    public void ResumeBehavior() => bStopExecution = false;

    private void SwitchTo(State<Pawn> state)
    {
        m_actualState?.Exit();
        m_actualState = state;
        state.Enter();
    }
}
