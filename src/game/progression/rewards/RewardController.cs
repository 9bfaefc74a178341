/*
 * Turns a slot's expedition count into one payment. CreateReward reads the count and the slot's
 * pity, chooses between GiveCurrency and GiveCollectible, then stores the new pity on the slot, so
 * each slot builds up its own odds. Both payers change the economy or the collection first and
 * raise their event afterwards, so listeners hear only of what is already paid. Initialize
 * publishes the controller through RewardReferences, where screens find it and subscribe to those
 * events.
 */
using System.Globalization;
using BC.Veltrani.Colletibles;
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Rewards;

/// <summary>
/// Decides and pays what a claimed expedition brings home. A slot's first trip brings premium currency, its second a
/// collectible while one is missing; later ones roll, and each currency reward makes a collectible likelier.
/// </summary>
public sealed class RewardController : Component, IInitializable
{
    public required RewardConfiguration config;
    public required CollectiblesController colletbilesController;
    public required EconomyController economyController;
    internal RewardReferences references = Run.Shared<RewardReferences>();

    public event Action<double>? OnSoftCurrencyRewardClaimed;
    public event Action<double>? OnHardCurrencyRewardClaimed;
    public event Action<CollectibleData>? OnCollectibleRewardClaimed;

    /// <summary>No galaxy can be won, so it is never raised.</summary>
#pragma warning disable CS0067
    public event Action<string>? OnGalaxyReawardClaimed;
#pragma warning restore CS0067

    public CollectiblesController CollectiblesController => colletbilesController;

    public void Initialize()
    {
        SharedRandom.Reseed((int)Time.SinceStart);
        // Tells those already subscribed; later subscribers are told as they subscribe.
        references.AssignRewardController(this);
    }

    /// <summary>Pays the reward of the expedition being claimed from the slot, whose count still includes it.</summary>
    public void CreateReward(ExpeditionSlot expeditionSlot)
    {
        var count = expeditionSlot.ExpeditionCount;
        var pity = expeditionSlot.AdjustedRewardProbability;
        // A slot without a finished trip pays nothing and keeps its pity.
        if (count <= 0)
            return;
        if (count == 2 && IsCollectibleAvailable())
        {
            pity = 0;
            GiveCollectible(first: CollectiblesCount() == 0);
        }
        else if (count <= 2)
        {
            // Reached on trip one, and on trip two when no collectible is available. The pity
            // grows here too, so these payments already raise the later odds.
            pity += config.CurrencyDecrement;
            GiveCurrency(forcePremium: true);
        }
        else
        {
            SharedRandom.Reseed(Time.UtcNow.Millisecond);
            var roll = SharedRandom.Integer(0, 100);
            // While the collection is empty, the first collectible is certain and the roll is
            // ignored.
            if (IsCollectibleAvailable() && CollectiblesCount() == 0)
            {
                pity = 0;
                // The roll must exceed currency plus galaxy chance less pity. With the defaults
                // and no pity that is 60 + 30 = 90, so 91 to 99 win; after two currency rewards
                // the bar is 70, and 71 to 99 win.
                GiveCollectible(first: true);
            }
            else if (IsCollectibleAvailable() && (float)config.CurrencyProbability - pity + config.GalaxyProbability < roll)
            {
                pity = 0;
                GiveCollectible(first: false);
            }
            else
            {
                pity += config.CurrencyDecrement;
                GiveCurrency(forcePremium: false);
            }
        }

        expeditionSlot.AdjustedRewardProbability = pity;
    }

    public bool IsCollectibleAvailable() => colletbilesController.AreCollectiblesAvailable;

    public int CollectiblesCount() => colletbilesController.CollectiblesCount;

    public bool IsGalaxyAvailable() => false;

    public void GiveGalaxy(ExpeditionSlot slot) => Log.Info("<color=yellow>Give Galaxy</color>");

    private void GiveCurrency(bool forcePremium)
    {
        SharedRandom.Reseed(Time.LocalNow.Millisecond);
        var roll = SharedRandom.Integer(0, 100);
        if (roll < config.HardCurrencyProbability || forcePremium)
        {
            // The upper bound is exclusive, so a forced reward takes the highest amount a roll
            // could give: 11 - 1 = 10 by default, against 5 to 10 when rolled.
            double amount = forcePremium ? config.MaxHardCurrencyReward - 1 : SharedRandom.Integer(config.MinHardCurrencyReward, config.MaxHardCurrencyReward);
            economyController.DepositPremiumCurrency(amount);
            OnHardCurrencyRewardClaimed?.Invoke(amount);
            Log.Info("<color=yellow>Give hard currncy " + amount.ToString(CultureInfo.InvariantCulture) + "</color>");
            return;
        }

        // Scales with the player's progress: at 2.5 a second, 600 seconds pay 1500.
        var soft = economyController.CurrentProductionPerSecond * config.SoftCurrencyRewardInSeconds;
        economyController.DepositSoftCurrency(soft);
        OnSoftCurrencyRewardClaimed?.Invoke(soft);
        Log.Info("<color=yellow>Give soft currncy " + soft.ToString(CultureInfo.InvariantCulture) + "</color>");
    }

    private void GiveCollectible(bool first)
    {
        var catalogue = colletbilesController.CurrentConfig;
        var collectible = first ? catalogue?.GetFirstcollectable(colletbilesController) : catalogue?.GetRandomCollectable(colletbilesController);
        // Without a catalogue or a pick, nothing is added and no event is raised.
        if (collectible == null)
            return;
        colletbilesController.AddCollectable(collectible.Id);
        OnCollectibleRewardClaimed?.Invoke(collectible);
        Log.Info("<color=yellow>Give ccollectable " + collectible.Id + "</color>");
    }
}
