using Brindlecove.Framework.Interfaces;

namespace Brindlecove.Framework.Behaviour;

/// <summary>A state of an <see cref="FSM{Id, Pawn}"/>, which knows the owner that it acts on.</summary>
public class State<T>(T entity, string id) : IEnter, IExecute, IExit
{
    protected readonly T pawn = entity;

    public string Id { get; } = id;

    public T GetPawn() => pawn;

    public virtual void Enter() { }

    public virtual void Execute() { }

    public virtual void Exit() { }

    public virtual void ExecuteBehaviour(int idBehaviour) { }

    public virtual bool AllowExecution() => true;
}
