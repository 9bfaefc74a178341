namespace BC.Veltrani.Tutorials;

/// <summary>Groups of conditions joined as the conditions inside a group are; no groups is false.</summary>
public sealed class TutorialConditions
{
    internal List<ConditionsGroup> _conditionsGroups = [];

    public List<ConditionsGroup> ConditionsGroups { get => _conditionsGroups; set => _conditionsGroups = value; }

    public bool IsSuccessful() => ConditionFold.Fold(_conditionsGroups, static group => group.ConditionType, static group => group.IsSuccessful());
}
