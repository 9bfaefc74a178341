namespace BC.Veltrani.References;

/// <summary>The named facts that play has reached in this run.</summary>
public sealed class ConditionsRegistry : SharedAsset
{
    /// <summary>Raised once for each condition. A late subscriber asks <see cref="ContainsCondition"/> first.</summary>
    public event Action<string>? ConditionAdded;

    private List<string> conditions = [];

    /// <summary>The conditions added during this run, in the order added.</summary>
    public List<string> Conditions { get => conditions; set => conditions = value; }

    public void AddCondition(string condition)
    {
        Log.Error("Condition registered " + condition);
        if (ContainsCondition(condition))
            return;
        Conditions.Add(condition);
        ConditionAdded?.Invoke(condition);
    }

    public bool ContainsCondition(string condition) => Conditions.Contains(condition);
}
