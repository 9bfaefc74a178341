namespace BC.Veltrani.Tutorials;

/// <summary>Conditions joined with and, or and not; an empty group is false.</summary>
public sealed class ConditionsGroup
{
    internal ConditionOperationType _conditionType;
    internal List<ConditionParameter> _conditions = [];

    public ConditionOperationType ConditionType { get => _conditionType; set => _conditionType = value; }
    public List<ConditionParameter> Conditions { get => _conditions; set => _conditions = value; }

    public bool IsSuccessful() => ConditionFold.Fold(_conditions, static term => term.ConditionType, static term => term.IsSuccessful());
}
