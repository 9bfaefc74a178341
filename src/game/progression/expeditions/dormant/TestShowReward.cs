namespace BC.Veltrani.Expeditions;

/// <summary>For trying the return screen out: a while after it starts, it plays the rocket's way home with nothing to reveal.</summary>
public sealed class TestShowReward : Component
{
    public required ViewExpeditionReturning viewExpeditionReturning;
    internal float _seconds = 1;

    protected override void OnStart() => StartRoutine(ShowLater());

    private IEnumerable<Wait> ShowLater()
    {
        yield return Wait.Seconds(_seconds);
        viewExpeditionReturning.TestClaim();
    }
}
