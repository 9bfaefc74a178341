/*
 * Keeps a row of flags in step with the current galaxy's boosters. An assigned controller is only
 * remembered and listened to; its OnStateLoaded then runs LoadNotifications, which matches flags
 * to boosters and subscribes to each booster's start and end. One index ties everything together:
 * the booster in _boosters, its flag in Flags and its routine in _countdowns. Booster
 * subscriptions last through disabling, while countdowns do not and are started again on enabling.
 */
using BC.Veltrani.Galaxies;
using BC.Veltrani.Pools;

namespace BC.Veltrani.Boosters;

/// <summary>The flags down the side of the main screen, one for each of the galaxy's boosters, shown while it runs.</summary>
public sealed class ViewBoostersNotifications : Component
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required Template _boosterItemTemplate;
    public required SceneObject _itemsParent;
    public required BoosterInfoViewModel _boosterInfoScreen;

    private readonly RecycledViews<ViewNotificationFlag> _boosterItems = new();

    // One countdown per flag: a booster announced again replaces its countdown rather than adding one.
    private readonly Dictionary<int, Routine> _countdowns = [];
    private GalaxyController? _galaxyController;
    private IReadOnlyList<BoosterData> _boosters = [];

    public IReadOnlyList<ViewNotificationFlag> Flags => _boosterItems.Current;

    /// <summary>Makes the flags again for the galaxy's boosters.</summary>
    public void LoadNotifications()
    {
        if (_galaxyController.NullCheck() is not { } galaxy)
            return;
        // Detaches from the old list before it is replaced; afterwards its boosters could no
        // longer be reached, and they would keep calling this view.
        foreach (var booster in _boosters)
        {
            booster.BoosterActivated -= OnBoosterActivated;
            booster.BoosterCompleted -= OnBoosterCompleted;
        }

        _boosters = galaxy.GalaxyData.UpgradeableSystemsCollection.Boosters;
        // The loop below reads Flags[i] without a check, so it relies on this call to provide a
        // flag for each booster.
        _boosterItems.Match(_boosters.Count, _boosterItemTemplate, _itemsParent);
        for (var i = 0; i < _boosters.Count; i++)
        {
            var (flag, booster) = (Flags[i], _boosters[i]);
            flag.Initialize(OnFlagClicked, i, booster.BoosterSmallIcon);
            if (booster.IsRunning)
                flag.ShowNotification();
            else
                flag.HideNotification();
            // Removing before adding leaves a single handler even if the list holds the same
            // booster twice.
            booster.BoosterActivated -= OnBoosterActivated;
            booster.BoosterActivated += OnBoosterActivated;
            booster.BoosterCompleted -= OnBoosterCompleted;
            booster.BoosterCompleted += OnBoosterCompleted;
        }
    }

    protected override void OnCreated() => _gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;

    /// <summary>
    /// Shows the flags of running boosters again and restarts their countdowns, which disabling had
    /// ended.
    /// </summary>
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

    /// <summary>
    /// The routines stop with the object, so only their handles are dropped here.
    /// </summary>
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

    /// <summary>
    /// Moves the load subscription from the former controller to the new one. The old flags and
    /// booster subscriptions stay until the new controller reports its state loaded.
    /// </summary>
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
        var flag = Flags[index];
        flag.ShowNotification();
        // While this view is inactive the flag is marked as shown but gets no routine; OnEnabled
        // starts it later if the booster still runs.
        if (!SceneObject.IsActiveInHierarchy)
            return;
        if (_countdowns.Remove(index, out var earlier))
            earlier.Stop();
        _countdowns[index] = StartRoutine(BoosterCountdown.Follow(booster, flag.UpdateRemainingTime));
    }

    private void OnBoosterCompleted(BoosterData booster)
    {
        var index = IndexOf(booster);
        if (index < 0)
            return;
        if (_countdowns.Remove(index, out var countdown))
            countdown.Stop();
        Flags[index].HideNotification();
    }

    private void OnFlagClicked(int index)
    {
        // The flag hands back the index it was given at Initialize, which is checked against the
        // present list before use.
        if (index >= 0 && index < _boosters.Count)
            _boosterInfoScreen.OpenBoosterData(_boosters[index]);
    }

    /// <summary>
    /// Gives the first match, or -1 for a booster outside the present list, which callers take as
    /// nothing to do. Stopping at the shorter of the two lists keeps the result valid for both.
    /// </summary>
    private int IndexOf(BoosterData booster)
    {
        for (var i = 0; i < _boosters.Count && i < Flags.Count; i++)
        {
            if (_boosters[i] == booster)
                return i;
        }

        return -1;
    }
}
