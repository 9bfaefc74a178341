using BC.Veltrani.Boosters;
using BC.Veltrani.Economy;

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

    private readonly List<UpgradeableSystemItemViewModel> _currentSystemItems = [];
    private readonly Stack<UpgradeableSystemItemViewModel> _recycledSystemItems = [];
    private readonly List<BoosterCardViewModel> _currentBoosterItems = [];
    private readonly Stack<BoosterCardViewModel> _recycledBoosterItems = [];

    public IReadOnlyList<UpgradeableSystemItemViewModel> SystemCards => _currentSystemItems;
    public IReadOnlyList<BoosterCardViewModel> BoosterCards => _currentBoosterItems;

    /// <summary>The card of the system of that asset name, or null.</summary>
    public UpgradeableSystemItemViewModel? GetSystemCard(string systemName) =>
        _currentSystemItems.Find(card => card.System?.AssetName == systemName);

    protected override void OnCreated()
    {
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
        if (_gameReferences.GalaxyController.NullCheck() is not { } galaxy)
            return;
        var collection = galaxy.GalaxyData.UpgradeableSystemsCollection;
        var economy = _gameReferences.EconomyController.NullCheck();

        Match(_currentSystemItems, _recycledSystemItems, collection.UpgradableSystems.Count, _systemItemTemplate, _itemsParent);
        for (var i = 0; i < collection.UpgradableSystems.Count; i++)
            _currentSystemItems[i].Initialize(collection.UpgradableSystems[i], OnSystemClicked, economy);

        Match(_currentBoosterItems, _recycledBoosterItems, collection.Boosters.Count, _boosterItemTemplate, _boosterItemsParent ?? _itemsParent);
        for (var i = 0; i < collection.Boosters.Count; i++)
            _currentBoosterItems[i].Initialize(collection.Boosters[i], OnBoosterClicked, economy);
    }

    private void OnSystemClicked(UpgradableSystem system) => _upgradeSystemViewModel.OpenUpgradeableSystem(system);

    private void OnBoosterClicked(BoosterData booster) => _boostersViewModel.OpenBoosterData(booster);

    /// <summary>As many cards as items: new ones from the stack or the template, surplus ones from the front onto the stack.</summary>
    private static void Match<T>(List<T> cards, Stack<T> recycled, int count, Template template, SceneObject parent) where T : Component
    {
        while (cards.Count < count)
        {
            if (recycled.TryPop(out var card))
            {
                card.SceneObject.IsActive = true;
                card.SceneObject.SetParent(parent);
            }
            else
            {
                card = template.Instantiate<T>(parent);
            }

            cards.Add(card);
        }

        while (cards.Count > count)
        {
            var card = cards[0];
            card.SceneObject.SetParent(null);
            card.SceneObject.IsActive = false;
            recycled.Push(card);
            cards.RemoveAt(0);
        }
    }
}
