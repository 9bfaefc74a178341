/*
 * Splits a state's life into entering, running and leaving, which State implements together.
 */
namespace Brindlecove.Framework.Interfaces;

public interface IEnter
{
    void Enter();
}

public interface IExecute
{
    void Execute();
}

public interface IExit
{
    void Exit();
}
