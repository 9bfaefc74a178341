namespace Brindlecove.Veltrani.Types;

/// <summary>Saved by number.</summary>
public enum ExpeditionStatus { Exploring = 0, Completed = 1 }

public enum ExpeditionSlotStatus
{
    /// <summary>Not bought yet.</summary>
    Blocked = 0,

    /// <summary>Bought, and empty.</summary>
    Available = 1,

    /// <summary>Holds an expedition, exploring or completed.</summary>
    Occupied = 2,
}
