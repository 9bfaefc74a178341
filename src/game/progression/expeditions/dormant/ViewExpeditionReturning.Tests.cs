namespace BC.Veltrani.Expeditions;

public sealed partial class ViewExpeditionReturning
{
    /// <summary>A presentation with nothing to reveal, for trying the screen out.</summary>
    public void TestClaim() => OnClaimReward(null);
}
