namespace BC.Veltrani.Expeditions;

/// <summary>The stages of an <c>Exploration</c>.</summary>
public enum State { locked = 0, idle = 1, exploring = 2, ended = 3 }
