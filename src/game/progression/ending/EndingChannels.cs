namespace BC.Veltrani.Ending;

/// <summary>The ending's dialogue is over, and the credits may roll.</summary>
public sealed class EventEndingCompleted : EventConnector;

/// <summary>The credits have rolled.</summary>
public sealed class EventCreditsCompleted : EventConnector;

/// <summary>The credits have left the screen, and the game may open again.</summary>
public sealed class EventCreditsSequenceCompleted : EventConnector;

/// <summary>The void has eaten the last star, and shows its new look.</summary>
public sealed class EventEndingSequenceCompleted : EventConnector;
