namespace BC.Veltrani.Tutorials;

/// <summary>How a condition joins the result of those before it; <see cref="None"/> starts afresh.</summary>
public enum ConditionOperationType { None, And, Or }
