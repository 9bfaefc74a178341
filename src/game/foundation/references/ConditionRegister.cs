namespace BC.Veltrani.References;

/// <summary>Adds a condition when told to, and may remember it for later runs.</summary>
public sealed class ConditionRegister : Component
{
    public required string condition;
    internal ConditionsRegistry conditionsRegistry = Run.Shared<ConditionsRegistry>();
    internal bool _useStoredSettings;

    public void RegisterCondition()
    {
        conditionsRegistry.AddCondition(condition);
        if (_useStoredSettings && !StoredSettings.Has(condition))
            StoredSettings.SetInt(condition, 1);
    }

    protected override void OnStart()
    {
        if (_useStoredSettings && StoredSettings.Has(condition))
            RegisterCondition();
    }
}
