/*
 * Ties the main screen's expedition flags to the loaded slots and fades them by screen focus.
 * Creation subscribes to the shared references and to the UI controller; once an expeditions
 * controller is assigned, its data-loaded event runs SetExpeditions, which pairs flags with slots
 * by index. A clicked flag may open the expeditions screen, and destruction undoes the
 * subscriptions.
 */
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>The flags on the main screen, one per slot, bound once; they step aside while the expeditions screen is in front.</summary>
public sealed class ViewExpeditionsFlags : Component
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required ViewExpeditionNotificationFlag[] _flags;
    public required UIScreen _expeditionsScreen;
    public required UITweener _tweener;

    private ExpeditionsController? _expeditionsController;

    public void SetExpeditions()
    {
        if (_expeditionsController == null)
            return;
        // Unsubscribing before binding means later loads from this controller no longer come here.
        _expeditionsController.ExpeditionDataLoaded -= SetExpeditions;
        var slots = _expeditionsController.ActiveExpeditions;
        // The shorter side sets the count: with 3 flags and 2 slots, the third flag is not
        // initialized.
        for (var i = 0; i < _flags.Length && i < slots.Count; i++)
            _flags[i].Initialize(OnFlagClicked, slots[i]);
    }

    public void OnFlagClicked(ExpeditionSlot slot)
    {
        // The pattern also fails on a null slot or a null CurrentExpedition, so such a click does
        // nothing.
        if (slot is { Status: ExpeditionSlotStatus.Occupied, CurrentExpedition.Status: ExpeditionStatus.Exploring })
            UIController.Instance.OpenScreen(_expeditionsScreen);
    }

    protected override void OnCreated()
    {
        _gameReferences.ExpeditionsControllerAssigned += OnAssigned;
        UIController.Instance.ScreenFocused += OnScreenFocused;
    }

    protected override void OnDestroyed()
    {
        _gameReferences.ExpeditionsControllerAssigned -= OnAssigned;
        if (UIController.IsInstanceAvailable)
            UIController.Instance.ScreenFocused -= OnScreenFocused;
        if (_expeditionsController.IsLive())
            _expeditionsController.ExpeditionDataLoaded -= SetExpeditions;
    }

    private void OnAssigned(ExpeditionsController controller)
    {
        _gameReferences.ExpeditionsControllerAssigned -= OnAssigned;
        _expeditionsController = controller;
        controller.ExpeditionDataLoaded += SetExpeditions;
    }

    private void OnScreenFocused(UIScreen? screen)
    {
        if (screen == _expeditionsScreen)
        {
            // A state of Out skips the call; None passes both this test and the opposite one
            // below.
            if (_tweener.State is UITweener.TweenerState.None or UITweener.TweenerState.In)
                _tweener.FadeOutDefault();
        }
        else if (_tweener.State is UITweener.TweenerState.None or UITweener.TweenerState.Out)
        {
            _tweener.FadeInDefault();
        }
    }
}
