namespace Brindlecove.Veltrani.Ads;

/// <summary>Opens the no-advert pop-up whenever the player asks for an advert that cannot be shown.</summary>
public sealed class ViewAdNotAvailable : Component
{
    internal EventConnector eventAdNotAvialable = Run.Shared<AdWarningConnector>();
    public required UIDefaultScreen screen;

    protected override void OnStart() => eventAdNotAvialable.OnInvoked += Open;

    protected override void OnDestroyed() => eventAdNotAvialable.OnInvoked -= Open;

    private void Open() => UIController.Instance.OpenScreen(screen);
}
