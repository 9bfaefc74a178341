/*
 * Keeps one flag in step with the active galaxy's amounts. The controller arrives through an event
 * hooked on creation; from then on its updates run Check, which works the flag out afresh from the
 * catalogue and passes it on. Disabling drops the update subscription, and enabling takes it up
 * again and checks, to catch what changed meanwhile.
 */
namespace BC.Veltrani.Colletibles;

/// <summary>Wants a badge while some collectible has been obtained and not yet seen in the room. A new subscriber is told at once.</summary>
public sealed class CollectiblesNotificationListener : Component, INotifier
{
    private Action<bool>? _notificationStateChanged;
    private bool _shouldNotify;
    internal GameReferences references = Run.Shared<GameReferences>();
    private CollectiblesController? collectiblesController;

    public event Action<bool> NotificationStateChanged
    {
        add
        {
            _notificationStateChanged += value;
            value(_shouldNotify);
        }
        remove => _notificationStateChanged -= value;
    }

    public bool ShouldNotify => _shouldNotify;

    /// <summary>Amount 1 is an item obtained and never seen.</summary>
    public void Check()
    {
        _shouldNotify = false;
        // Without a config the flag stays false. Amounts 0, 1, 2 give true; once that 1 becomes 2,
        // false.
        if (collectiblesController?.CurrentConfig is { } config)
            _shouldNotify = config.CollectiblesInfo.Any(item => collectiblesController.GetCollectibleAmount(item.Id) == 1);
        _notificationStateChanged?.Invoke(_shouldNotify);
    }

    protected override void OnCreated() => references.CollectiblesControllerAssigned += OnControllerAssigned;

    protected override void OnEnabled()
    {
        if (collectiblesController.IsLive())
        {
            // OnControllerAssigned may have subscribed already. Removing first keeps it to one
            // subscription, and removing an absent handler does nothing.
            collectiblesController.OnUpdateCollectilbe -= OnUpdated;
            collectiblesController.OnUpdateCollectilbe += OnUpdated;
            Check();
        }
    }

    protected override void OnDisabled()
    {
        if (collectiblesController.IsLive())
            collectiblesController.OnUpdateCollectilbe -= OnUpdated;
    }

    protected override void OnDestroyed() => references.CollectiblesControllerAssigned -= OnControllerAssigned;

    private void OnControllerAssigned(CollectiblesController controller)
    {
        if (collectiblesController.IsLive())
            collectiblesController.OnUpdateCollectilbe -= OnUpdated;
        collectiblesController = controller;
        controller.OnUpdateCollectilbe += OnUpdated;
        Check();
    }

    private void OnUpdated(string id, int amount) => Check();
}
