/*
 * Decides at setup whether to finish, start at step 0 or wait for the target condition. The stored
 * setting that the mini-game was opened takes precedence over the condition.
 */
using BC.Veltrani.MiniGame;

namespace BC.Veltrani.Tutorials;

/// <summary>Leads a player who has never played the mini-game to it, once a given condition is met.</summary>
public sealed class MiniGameReminderTutorial : TutorialBase
{
    internal ConditionsRegistry _conditionsRegistry = Run.Shared<ConditionsRegistry>();
    public required string _conditionTarget;

    protected override void SetupTutorial()
    {
        if (StoredSettings.Has(MiniGameStats.OpenedSetting))
            FinishTutorial();
        else if (_conditionsRegistry.ContainsCondition(_conditionTarget))
            StartTutorial(0);
        else
            _conditionsRegistry.ConditionAdded += OnConditionAdded;
    }

    protected override void OnTutorialFinished() { }

    private void OnConditionAdded(string condition)
    {
        if (condition != _conditionTarget)
            return;
        _conditionsRegistry.ConditionAdded -= OnConditionAdded;
        // Checked again because the player may have opened the mini-game while this was waiting
        // for the condition.
        if (StoredSettings.Has(MiniGameStats.OpenedSetting))
            FinishTutorial();
        else
            StartTutorial(0);
    }

    /// <summary>
    /// Covers destruction while still waiting; removing a handler that is not attached does
    /// nothing.
    /// </summary>
    protected override void OnDestroyed() => _conditionsRegistry.ConditionAdded -= OnConditionAdded;
}
