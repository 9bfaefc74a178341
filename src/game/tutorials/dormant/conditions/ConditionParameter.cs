namespace BC.Veltrani.Tutorials;

/// <summary>One condition of a group, maybe inverted, with the way it joins the ones before it.</summary>
public sealed class ConditionParameter
{
    internal ConditionOperationType _conditionType;
    internal TutorialCondition? _condition;
    internal bool _not;

    public ConditionOperationType ConditionType { get => _conditionType; set => _conditionType = value; }
    public TutorialCondition? Condition { get => _condition; set => _condition = value; }
    public bool Not => _not;

    /// <summary>A parameter without a condition is false, or true when inverted.</summary>
    public bool IsSuccessful() => (_condition?.IsSuccessful() ?? false) ^ _not;
}
