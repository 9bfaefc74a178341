/*
 * Builds the cards of the upgrades screen and passes their taps on to the detail views. Refresh
 * runs on the screen's focused and opened events, reads the active galaxy's collection, matches
 * the number of recycled cards to it and initializes each card with the entry at the same index. A
 * tapped card calls back with its system or booster, which the matching detail view model then
 * opens.
 */
using BC.Veltrani.Boosters;
using BC.Veltrani.Economy;
using BC.Veltrani.Pools;

namespace BC.Veltrani.Upgrades;

/// <summary>The upgrades screen: a card for each of the galaxy's systems and boosters, made again each time it comes to the top.</summary>
public sealed class UpgradeableSystemListViewModel : Component
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required UIDefaultScreen _screen;
    public required UpgradeSystemViewModel _upgradeSystemViewModel;
    public required BoosterInfoViewModel _boostersViewModel;
    public required Template _systemItemTemplate;
    public required Template _boosterItemTemplate;
    public required SceneObject _itemsParent;

    /// <summary>Where the booster cards go, below their own heading; the systems' place when not set.</summary>
    internal SceneObject? _boosterItemsParent;

    private readonly RecycledViews<UpgradeableSystemItemViewModel> _systemItems = new();
    private readonly RecycledViews<BoosterCardViewModel> _boosterItems = new();

    public IReadOnlyList<UpgradeableSystemItemViewModel> SystemCards => _systemItems.Current;
    public IReadOnlyList<BoosterCardViewModel> BoosterCards => _boosterItems.Current;

    /// <summary>The card of the system of that asset name, or null.</summary>
    public UpgradeableSystemItemViewModel? GetSystemCard(string systemName) =>
        _systemItems.Current.FirstOrDefault(card => card.System?.AssetName == systemName);

    protected override void OnCreated()
    {
        // Both events share one handler; should both come for one opening, the cards are only
        // initialized again from the same data.
        _screen.ScreenFocused.Add(Refresh);
        _screen.ScreenOpened.Add(Refresh);
    }

    protected override void OnDestroyed()
    {
        _screen.ScreenFocused.Remove(Refresh);
        _screen.ScreenOpened.Remove(Refresh);
    }

    private void Refresh()
    {
        // Without a galaxy there is no collection to read, so the existing cards stay as they are.
        if (_gameReferences.GalaxyController.NullCheck() is not { } galaxy)
            return;
        var collection = galaxy.GalaxyData.UpgradeableSystemsCollection;
        // A missing economy does not stop the refresh: the cards take null and still show their
        // names and levels.
        var economy = _gameReferences.EconomyController.NullCheck();

        // Has to precede the loop, which indexes Current up to the collection's count: four
        // systems need cards 0 to 3.
        _systemItems.Match(collection.UpgradableSystems.Count, _systemItemTemplate, _itemsParent);
        for (var i = 0; i < collection.UpgradableSystems.Count; i++)
            _systemItems.Current[i].Initialize(collection.UpgradableSystems[i], OnSystemClicked, economy);

        _boosterItems.Match(collection.Boosters.Count, _boosterItemTemplate, _boosterItemsParent ?? _itemsParent);
        for (var i = 0; i < collection.Boosters.Count; i++)
            _boosterItems.Current[i].Initialize(collection.Boosters[i], OnBoosterClicked, economy);
    }

    private void OnSystemClicked(UpgradableSystem system) => _upgradeSystemViewModel.OpenUpgradeableSystem(system);

    private void OnBoosterClicked(BoosterData booster) => _boostersViewModel.OpenBoosterData(booster);
}
