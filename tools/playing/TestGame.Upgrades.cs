using BC.Veltrani.Balance;
using BC.Veltrani.Boosters;
using BC.Veltrani.Upgrades;

namespace Veltrani.Tools;

// The upgrades screen and the boosters.
internal sealed partial class TestGame
{
    public UpgradeableSystemListViewModel UpgradesList => Find<UpgradeableSystemListViewModel>();

    public UpgradableSystem System(string name) =>
        Galaxy.GalaxyData.UpgradeableSystemsCollection.UpgradableSystems.First(system => system.AssetName == name);

    public BoosterData Booster(string name) => Galaxy.GalaxyData.UpgradeableSystemsCollection.Boosters.First(booster => booster.AssetName == name);

    public BoosterData AutoMerge => Booster(BalanceContent.AutoMerge);
    public BoosterData DoubleProduction => Booster(BalanceContent.DoubleProduction);

    /// <summary>Opens the upgrades screen from the home screen and taps the card of that system.</summary>
    public void OpenUpgrade(string system)
    {
        Tap("Upgrades");
        Tap(UpgradesList.GetSystemCard(system)?.SceneObject ?? throw new InvalidOperationException($"The upgrades screen has no card for {system}."));
    }

    /// <summary>Opens the upgrades screen from the home screen and taps the booster's card.</summary>
    public void OpenBooster(BoosterData booster)
    {
        Tap("Upgrades");
        Tap(UpgradesList.BoosterCards.First(card => card.Booster == booster).SceneObject);
    }

    /// <summary>True when a control of that name is on screen within a finger's reach.</summary>
    public bool CanTap(string control) => Scene.FindAll<Control>().Exists(found => found.Name == control && IsReachable(found.SceneObject));
}
