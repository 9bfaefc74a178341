using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Boosters;

/// <summary>The flags down the side of the main screen, one for each of the galaxy's boosters, shown while it runs.</summary>
public sealed class ViewBoostersNotifications : Component
{
    private const float RefreshSeconds = 0.2f;

    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required Template _boosterItemTemplate;
    public required SceneObject _itemsParent;
    public required BoosterInfoViewModel _boosterInfoScreen;

    private readonly List<ViewNotificationFlag> _currentBoosterItems = [];
    private readonly Stack<ViewNotificationFlag> _recycledBoosterItems = [];

    // One countdown per flag: a booster announced again replaces its countdown rather than adding one.
    private readonly Dictionary<int, Routine> _countdowns = [];
    private GalaxyController? _galaxyController;
    private IReadOnlyList<BoosterData> _boosters = [];

    public IReadOnlyList<ViewNotificationFlag> Flags => _currentBoosterItems;

    /// <summary>Makes the flags again for the galaxy's boosters.</summary>
    public void LoadNotifications()
    {
        if (_galaxyController.NullCheck() is not { } galaxy)
            return;
        foreach (var booster in _boosters)
        {
            booster.BoosterActivated -= OnBoosterActivated;
            booster.BoosterCompleted -= OnBoosterCompleted;
        }

        _boosters = galaxy.GalaxyData.UpgradeableSystemsCollection.Boosters;
        while (_currentBoosterItems.Count < _boosters.Count)
        {
            if (_recycledBoosterItems.TryPop(out var flag))
            {
                flag.SceneObject.IsActive = true;
                flag.SceneObject.SetParent(_itemsParent);
            }
            else
            {
                flag = _boosterItemTemplate.Instantiate<ViewNotificationFlag>(_itemsParent);
            }

            _currentBoosterItems.Add(flag);
        }

        while (_currentBoosterItems.Count > _boosters.Count)
        {
            var flag = _currentBoosterItems[0];
            flag.SceneObject.SetParent(null);
            flag.SceneObject.IsActive = false;
            _recycledBoosterItems.Push(flag);
            _currentBoosterItems.RemoveAt(0);
        }

        for (var i = 0; i < _boosters.Count; i++)
        {
            var (flag, booster) = (_currentBoosterItems[i], _boosters[i]);
            flag.Initialize(OnFlagClicked, i, booster.BoosterSmallIcon);
            if (booster.IsRunning)
                flag.ShowNotification();
            else
                flag.HideNotification();
            booster.BoosterActivated -= OnBoosterActivated;
            booster.BoosterActivated += OnBoosterActivated;
            booster.BoosterCompleted -= OnBoosterCompleted;
            booster.BoosterCompleted += OnBoosterCompleted;
        }
    }

    protected override void OnCreated() => _gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;

    protected override void OnEnabled()
    {
        if (_galaxyController.NullCheck() == null)
            return;
        foreach (var booster in _boosters)
        {
            if (booster.IsRunning)
                OnBoosterActivated(booster);
        }
    }

    protected override void OnDisabled() => _countdowns.Clear();

    protected override void OnDestroyed()
    {
        _gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        _galaxyController.NullCheck()?.OnStateLoaded -= LoadNotifications;
        foreach (var booster in _boosters)
        {
            booster.BoosterActivated -= OnBoosterActivated;
            booster.BoosterCompleted -= OnBoosterCompleted;
        }
    }

    private void OnGalaxyControllerAssigned(GalaxyController controller)
    {
        _galaxyController.NullCheck()?.OnStateLoaded -= LoadNotifications;
        _galaxyController = controller;
        controller.OnStateLoaded += LoadNotifications;
    }

    private void OnBoosterActivated(BoosterData booster)
    {
        var index = IndexOf(booster);
        if (index < 0)
            return;
        var flag = _currentBoosterItems[index];
        flag.ShowNotification();
        if (!SceneObject.IsActiveInHierarchy)
            return;
        if (_countdowns.Remove(index, out var earlier))
            earlier.Stop();
        _countdowns[index] = StartRoutine(Countdown(booster, flag));
    }

    private void OnBoosterCompleted(BoosterData booster)
    {
        var index = IndexOf(booster);
        if (index < 0)
            return;
        if (_countdowns.Remove(index, out var countdown))
            countdown.Stop();
        _currentBoosterItems[index].HideNotification();
    }

    private void OnFlagClicked(int index)
    {
        if (index >= 0 && index < _boosters.Count)
            _boosterInfoScreen.OpenBoosterData(_boosters[index]);
    }

    private int IndexOf(BoosterData booster)
    {
        for (var i = 0; i < _boosters.Count && i < _currentBoosterItems.Count; i++)
        {
            if (_boosters[i] == booster)
                return i;
        }

        return -1;
    }

    private IEnumerable<Wait> Countdown(BoosterData booster, ITimeUpdatable flag)
    {
        while (booster.IsRunning)
        {
            flag.UpdateRemainingTime(Math.Ceiling(booster.RemainingSeconds));
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
