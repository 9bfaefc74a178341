/*
 * Gives out the central game events object, so that code can subscribe before or after it is
 * assigned and need not depend on the order of start-up.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.References;

public sealed partial class GameReferences
{
    private readonly ReplayingReference<CentralGameEvents> centralGameEvents = new();

    public event Action<CentralGameEvents> CentralGameEventsAssigned
    {
        add => centralGameEvents.Assigned += value;
        remove => centralGameEvents.Assigned -= value;
    }

    public CentralGameEvents? CentralGameEvents => centralGameEvents.Value;

    public void AssignCentralGameEvents(CentralGameEvents value) => centralGameEvents.Assign(value);
}
