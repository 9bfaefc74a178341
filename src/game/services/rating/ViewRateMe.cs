/*
 * Leads to the rate prompt through a chain of subscriptions, each made by the step before. OnStart
 * waits for the galaxy controller, its unlocked buildings are tested against the level and the
 * stored answer, and a match waits for the home screen to take focus. The buttons store the answer
 * through RateUsHelper, and OnDestroyed drops whatever is still subscribed.
 */
using BC.Veltrani.Galaxies;
using BC.Veltrani.Tutorials;

namespace BC.Veltrani.Rating;

/// <summary>
/// Asks once for a rating after the player first reaches a building of at least a given level: the prompt opens the
/// next time the home screen is on top and no full-screen tutorial runs.
/// </summary>
public sealed class ViewRateMe : Component
{
    public const string RatedKey = RateUsHelper.RatedKey;
    public const string NeverRateKey = RateUsHelper.NeverRateKey;
    public const string RateLaterKey = RateUsHelper.RateLaterKey;
    public const string HomeScreenName = "HomeScreen(60ba4aa7-f29d-4179-92a5-d03a1d748297)";

    public required UIDefaultScreen _screen;

    /// <summary>Says so when the system has no way to open the store page.</summary>
    public UIScreen? _storeUnavailableScreen;
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal int _minCritterToRate;
    internal int _minutesToShowAgain = 10;
    internal string _iosAppId = "";
    internal string _iosChinaId = "";

    private readonly RateUsHelper _rateHelper = new();
    private GalaxyController? _galaxy;
    /// <summary>
    /// True while OnScreenFocused is subscribed, so that a second unlock does not subscribe it
    /// twice.
    /// </summary>
    private bool _isWaiting;

    protected override void OnStart()
    {
        // A postponed answer still counts as available, so the listening starts again in the next
        // run.
        if (_rateHelper.IsRateAvailable)
            _gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;
    }

    protected override void OnDestroyed()
    {
        _gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        StopListening();
        StopWaiting();
    }

    public void OnRateClicked()
    {
        UIController.Instance.CloseScreen(_screen);
        if (!_rateHelper.OpenRateUs() && _storeUnavailableScreen != null)
            UIController.Instance.OpenScreen(_storeUnavailableScreen);
        StopListening();
    }

    public void OnLaterClicked()
    {
        // Listening goes on, so a building unlocked after the wait can bring the prompt back.
        _rateHelper.SetRateLater();
        UIController.Instance.CloseScreen(_screen);
    }

    public void OnNeverClicked()
    {
        _rateHelper.SetNeverRate();
        StopListening();
        UIController.Instance.CloseScreen(_screen);
    }

    private void OnGalaxyControllerAssigned(GalaxyController galaxy)
    {
        // Only the first galaxy is followed; a second would replace the field and leave the first
        // one's handler attached.
        _gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        _galaxy = galaxy;
        galaxy.BuildingUnlocked += OnBuildingUnlocked;
    }

    private void OnBuildingUnlocked(BuildingData critter)
    {
        if (critter.Id < _minCritterToRate || !_rateHelper.IsRateAvailable)
            return;
        // With a wait of 10, an unlock 4 minutes after postponing is ignored and one after 10 goes
        // on. An unreadable date counts as long past.
        if (_rateHelper.IsRateLaterActive && _rateHelper.ElapsedMinutes < _minutesToShowAgain)
            return;
        if (TutorialBase.AreTutorialsOpen || _isWaiting)
            return;
        _isWaiting = true;
        UIController.Instance.ScreenFocused += OnScreenFocused;
    }

    private void OnScreenFocused(UIScreen? screen)
    {
        // No screen on top counts as home. Otherwise the subscription stays, and the next focus
        // change tries again.
        if ((screen == null || screen.SceneObject.Name == HomeScreenName) && !TutorialBase.AreTutorialsOpen)
        {
            // Comes before opening, so that a focus change caused by the prompt cannot open it
            // again.
            StopWaiting();
            UIController.Instance.OpenScreen(_screen);
        }
    }

    private void StopListening()
    {
        _galaxy.NullCheck()?.BuildingUnlocked -= OnBuildingUnlocked;
        _galaxy = null;
    }

    private void StopWaiting()
    {
        if (!_isWaiting)
            return;
        _isWaiting = false;
        // At teardown the UI controller may already be gone, and then there is nothing to detach
        // from.
        if (UIController.IsInstanceAvailable)
            UIController.Instance.ScreenFocused -= OnScreenFocused;
    }
}
