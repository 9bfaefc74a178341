/*
 * Passes without looking at any state, so it holds no purchase back.
 */
namespace BC.Veltrani.Economy;

public sealed class DefaultPurchaseCondition : IPurchaseCondition
{
    public bool ConditionFullfilled() => true;
}
