using BC.Veltrani.Galaxies;
using BC.Veltrani.Gameplay;
using Fennick.CurrencyCue;

namespace BC.Veltrani.Ending;

/// <summary>
/// Takes each final building into the void. It flies along a path into the ending planet, which pays 2 premium
/// currency for it; the first one plays the ending, with input blocked from the start of the flight to the end of the
/// ending's timeline, and every later one makes the planet bounce.
/// </summary>
/// <remarks>
/// The building is paid for as it sets off, and its coins fly on arrival: the merge that made it is already in the
/// galaxy's record, so a game quit during the flight must not lose what it earned. The first ending is marked unfinished
/// in the stored settings until its credits have rolled to their end: a game left before then plays it on from the
/// void's dialogue at its next start, without paying again.
/// </remarks>
public sealed class EndingSequence : Component, ISpawnAction
{
    private const double PremiumPerFinalBuilding = 2;

    /// <summary>The stored setting that says the first ending began and its credits have not yet reached their end.</summary>
    public const string UnfinishedKey = "endingUnfinished";

    /// <summary>How long an interrupted ending waits at start for the splash to bring the planet into view.</summary>
    public const float ResumeAfterSeconds = 3;

    public required PathFollowerPool pathPool;
    public required SceneObject endingTimeline;
    internal EventEndingSequenceCompleted endingSequenceCompleted = Run.Shared<EventEndingSequenceCompleted>();
    internal EventCreditsSequenceCompleted creditsSequenceCompleted = Run.Shared<EventCreditsSequenceCompleted>();
    internal EventCreditsCompleted creditsCompleted = Run.Shared<EventCreditsCompleted>();
    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    /// <summary>Set by the ending planet, which is made with the galaxy.</summary>
    internal EndingPlanetState? endingPlanetState;
    internal AddCurrencyConnector addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    public required SceneObject _inputBlocker;

    /// <summary>Raised first for every final building that sets off.</summary>
    internal SceneEvent _buildingSpawned = [];

    private readonly HashSet<PathFollower> _paidOnTheWay = [];
    private bool showEndingSequence;
    private GalaxyController? _galaxy;

    /// <summary>
    /// From the first final building's setting off to the end of the credits: the ending holds the screen, and what
    /// would open over it waits.
    /// </summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Runs before the galaxy counts the building, so that the first one still finds the galaxy not completed.</summary>
    public void SpawnAction(IBuildable buildable)
    {
        _buildingSpawned.Invoke();
        if (buildable.GetSceneObject() is not { } building)
            return;
        // In flight it belongs to no slot, and a finger must not pick it up.
        foreach (var collider in building.GetAllInChildren<Collider>())
            collider.Enabled = false;

        var follower = pathPool.GetPathFollower();
        follower.SceneObject.Up = building.Position - follower.SceneObject.Position;
        follower.PathCompletedWithSceneObject += OnPathCompleted;
        follower.AssignMovingObject(building);
        follower.CalculatePath();
        follower.StartMotion();
        if (gameReferences.EconomyController.NullCheck() is { } economy)
        {
            economy.DepositPremiumCurrency(PremiumPerFinalBuilding);
            _paidOnTheWay.Add(follower);
        }

        var galaxy = gameReferences.GalaxyController?.GalaxyState;
        if (galaxy is not { IsGalaxyCompleted: true } || galaxy.LastBuildingsCount == 0)
        {
            showEndingSequence = true;
            IsPlaying = true;
            _inputBlocker.IsActive = true;
            StoredSettings.SetInt(UnfinishedKey, 1);
            StoredSettings.Flush();
        }
    }

    public void OnPathCompleted(PathFollower pathFollower)
    {
        pathFollower.PathCompletedWithSceneObject -= OnPathCompleted;
        var origin = endingPlanetState.NullCheck()?.SceneObject.Position ?? pathFollower.SceneObject.Position;
        addCurrencyConnector.AddCurrency(PremiumPerFinalBuilding, origin, addToEconomy: !_paidOnTheWay.Remove(pathFollower), CurrencyType.Hard);
        pathFollower.MovingObject?.Destroy();

        if (showEndingSequence)
        {
            endingTimeline.IsActive = true;
            showEndingSequence = false;
            gameReferences.MusicController?.StopMusic();
            return;
        }

        endingPlanetState.NullCheck()?.Bounce();
    }

    /// <summary>The end of the ending's timeline.</summary>
    public void OnEatingSequenceFinished()
    {
        endingSequenceCompleted.InvokeEvent();
        _inputBlocker.IsActive = false;
    }

    protected override void OnStart()
    {
        endingTimeline.IsActive = false;
        _inputBlocker.IsActive = false;
        creditsSequenceCompleted.OnInvoked += OnCreditsSequenceCompleted;
        creditsCompleted.OnInvoked += OnCreditsCompleted;
        gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;
    }

    protected override void OnDestroyed()
    {
        creditsSequenceCompleted.OnInvoked -= OnCreditsSequenceCompleted;
        creditsCompleted.OnInvoked -= OnCreditsCompleted;
        gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        _galaxy?.OnStateLoaded -= OnStateLoaded;
    }

    private void OnCreditsSequenceCompleted() => IsPlaying = false;

    private void OnCreditsCompleted()
    {
        StoredSettings.Delete(UnfinishedKey);
        StoredSettings.Flush();
    }

    private void OnGalaxyControllerAssigned(GalaxyController galaxy)
    {
        _galaxy?.OnStateLoaded -= OnStateLoaded;
        _galaxy = galaxy;
        galaxy.OnStateLoaded += OnStateLoaded;
    }

    /// <summary>A completed galaxy whose first ending was left before its credits ended plays it on from the dialogue.</summary>
    private void OnStateLoaded()
    {
        if (IsPlaying || _galaxy?.GalaxyState.IsGalaxyCompleted != true || !StoredSettings.Has(UnfinishedKey))
            return;
        IsPlaying = true;
        StartRoutine(Resume());
    }

    private IEnumerable<Wait> Resume()
    {
        yield return Wait.Seconds(ResumeAfterSeconds);
        gameReferences.MusicController?.StopMusic();
        endingSequenceCompleted.InvokeEvent();
    }
}
