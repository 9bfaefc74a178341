/*
 * Merges several INotifier sources into one by asking them all again whenever one reports a
 * change. The sources are gathered in OnStart; until then ShouldNotify is false.
 */
namespace BC.Veltrani.Badges;

/// <summary>Wants a badge when any of its sources does. A new subscriber is told at once.</summary>
public sealed class MultiNotificationListener : Component, INotifier
{
    internal List<SceneObject> _notifiers = [];

    private readonly List<INotifier> _notifiersComponents = [];
    private Action<bool>? _notificationStateChanged;

    public event Action<bool> NotificationStateChanged
    {
        add
        {
            _notificationStateChanged += value;
            value(ShouldNotify);
        }
        remove => _notificationStateChanged -= value;
    }

    public bool ShouldNotify => _notifiersComponents.Exists(static source => source.ShouldNotify);

    protected override void OnEnabled() => Announce();

    protected override void OnStart()
    {
        foreach (var source in _notifiers.Select(carrier => carrier.Get<INotifier>()).OfType<INotifier>())
        {
            _notifiersComponents.Add(source);
            // The reported value is ignored: if one source turns false while another still wants
            // the badge, subscribers must hear true.
            source.NotificationStateChanged += _ => Announce();
        }
        Announce();
    }

    private void Announce() => _notificationStateChanged?.Invoke(ShouldNotify);
}
