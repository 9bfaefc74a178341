namespace BC.Veltrani.Economy;

/// <summary>Asked once the price is known to be covered and before it is taken, so it may deliver what is bought.</summary>
public interface IPurchaseCondition
{
    bool ConditionFullfilled();
}
