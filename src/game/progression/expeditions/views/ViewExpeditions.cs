/*
 * Waits for the economy and expeditions controllers, then binds the cards to the slots and serves
 * as the cards' way to the controllers. OnCreated subscribes to both assignments and starts
 * SetUpCards, which makes the first binding once both have arrived; each later
 * ExpeditionDataLoaded binds again through SetExpeditions. For a rush by video, ShowAd stores the
 * expedition's id and OnAdCompleted uses it when the video ends. The balances are relayed through
 * events of this class, so a listener can subscribe before the economy exists.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Startup;
using Brindlecove.Veltrani.Ads;

namespace BC.Veltrani.Expeditions;

/// <summary>The expeditions screen's logic: binds a card to each slot after every load, and plays the rush's video.</summary>
public sealed class ViewExpeditions : Component
{
    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    internal MainConnector _mainConnector = Run.Shared<MainConnector>();
    public required List<ViewExpeditionCard> cards;
    public required AdController _adController;

    private EconomyController? economyController;
    private ExpeditionsController? expeditionsController;
    private Action<double>? onSoftCurrencyUpdate;
    private Action<double>? onPremiumCurrencyUpdate;
    private bool isEconomyControllerAssigned;
    private bool isExpeditionControllerAssigned;
    private bool areCardsInitialized;
    private string _expeditionId = "";

    /// <summary>The soft balance, relayed from the economy.</summary>
    public event Action<double> OnSoftCurrencyUpdate
    {
        add => onSoftCurrencyUpdate += value;
        remove => onSoftCurrencyUpdate -= value;
    }

    /// <summary>The premium balance, relayed from the economy.</summary>
    public event Action<double> OnPremiumCurrencyUpdate
    {
        add => onPremiumCurrencyUpdate += value;
        remove => onPremiumCurrencyUpdate -= value;
    }

    public EconomyController? EconomyController => economyController;
    public AdController AdController => _adController;
    public ExpeditionsController? ExpeditionsController => expeditionsController;

    /// <summary>Cards are bound to the slots in order; a screen never has more cards than the galaxy has slots.</summary>
    public void SetExpeditions()
    {
        // A load can finish before the economy arrives. That call does nothing, and SetUpCards
        // binds the cards when both controllers are present.
        if (!areCardsInitialized || expeditionsController == null)
            return;
        var slots = expeditionsController.ActiveExpeditions;
        // Stops at the end of the shorter list: four cards and three slots bind three cards and
        // leave the last one untouched.
        for (var i = 0; i < cards.Count && i < slots.Count; i++)
            cards[i].SetExpedition(slots[i]);
    }

    public void ShowAd(string expeditionId)
    {
        // The completion event carries no id, so it is kept here; a newer request replaces it, and
        // the rush then goes to the latest expedition.
        _expeditionId = expeditionId;
        if (_adController.IsLoaded)
            _adController.ShowAd();
        else
            _adController.ShowWarning();
    }

    protected override void OnCreated()
    {
        gameReferences.ExpeditionsControllerAssigned += OnExpeditionsAssigned;
        gameReferences.EconomyControllerAssigned += OnEconomyAssigned;
        _adController.AdCompleted.Add(OnAdCompleted);
        // Done before any binding, because the card states reach the controllers and the video
        // through this view.
        cards.ForEach(card => card.Initialize(this));
        StartRoutine(SetUpCards());
    }

    protected override void OnDestroyed()
    {
        gameReferences.ExpeditionsControllerAssigned -= OnExpeditionsAssigned;
        gameReferences.EconomyControllerAssigned -= OnEconomyAssigned;
        _adController.AdCompleted.Remove(OnAdCompleted);
        // A controller may never have been assigned, or may be gone before this screen, so only a
        // live one is detached from.
        if (expeditionsController.IsLive())
            expeditionsController.ExpeditionDataLoaded -= SetExpeditions;
        if (economyController.IsLive())
        {
            economyController.SoftCurrencyUpdated -= RelaySoftCurrency;
            economyController.PremiumCurrencyUpdated -= RelayPremiumCurrency;
        }
    }

    private IEnumerable<Wait> SetUpCards()
    {
        // The controllers can arrive in either order, so each sets its own flag and the routine
        // waits for both.
        yield return Wait.Until(() => isEconomyControllerAssigned && isExpeditionControllerAssigned);
        // Set before the call, since SetExpeditions returns early without it.
        areCardsInitialized = true;
        SetExpeditions();
    }

    private void OnEconomyAssigned(EconomyController controller)
    {
        economyController = controller;
        isEconomyControllerAssigned = true;
        controller.SoftCurrencyUpdated += RelaySoftCurrency;
        controller.PremiumCurrencyUpdated += RelayPremiumCurrency;
    }

    private void OnExpeditionsAssigned(ExpeditionsController controller)
    {
        expeditionsController = controller;
        isExpeditionControllerAssigned = true;
        controller.ExpeditionDataLoaded += SetExpeditions;
    }

    private void RelaySoftCurrency(double balance) => onSoftCurrencyUpdate?.Invoke(balance);
    private void RelayPremiumCurrency(double balance) => onPremiumCurrencyUpdate?.Invoke(balance);

    private void OnAdCompleted()
    {
        // An empty id means that no rush was asked for here, so this completion neither rushes nor
        // saves.
        if (_expeditionId == "")
            return;
        expeditionsController?.RushExpeditionWithAd(_expeditionId);
        // Cleared after use, so another completed video does not rush the same expedition again.
        _expeditionId = "";
        // Saved after the rush, so that the stored game includes it.
        _mainConnector.Controller.NullCheck()?.Save();
    }
}
