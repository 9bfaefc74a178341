/*
 * Runs each routine's first step on Start, then resumes those due in Step.
 */
namespace Veltrani.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance(Run.Current.Clock);
    }

    public void Step()
    {
        var clock = Run.Current.Clock;
        // Routines started during this loop are reached too, but wait for a later frame.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Resume(clock);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
