using BC.Veltrani.Balance;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Tutorials;
using BC.Veltrani.Upgrades;
using Brindlecove.Framework.UI;
using Brindlecove.Veltrani.Types;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>
/// A player who watches no advert and buys nothing with money: follows each tutorial, claims the rockets that have come
/// home, opens and merges all it can, buys the grandest critter and the upgrades it can pay for with coins, keeps its
/// gems, taps the spawner while waiting, and when there is nothing
/// to do either waits at the screen or, if it plays in sessions, goes away for a while, no longer than the offline
/// collector holds. Every move is a tap, a drag, a key or the passing of time; what it reads of the game, such as
/// prices and levels, a player sees on the screen.
/// </summary>
internal sealed class SteadyPlayer(TestGame game, TimeSpan? sessionsApart = null)
{
    private const int SlotsPerRing = 16;
    private const int LevelsPerPlanet = 6;
    private const int GroundLevels = 4;
    private const int MostStepsHome = 30;
    private const double IdleSeconds = 4;
    private const int SpawnerTapsWhenIdle = 5;
    private static readonly string[] LeadsOn = ["Collect", "Great", "Close", "Ok", "Continue", "Later", "Done", "Back", "Dialogue", "Answer 1"];

    /// <summary>What would start an advert or spend money, which this player never taps.</summary>
    private static readonly string[] Declined = ["Double", "Watch", "Advert", "Video", "Buy"];

    private readonly DateTime _began = game.Host.UtcNow;
    private readonly Queue<string> _lastMoves = new();

    /// <summary>The time played, away included, when each planet was first reached, by index.</summary>
    public Dictionary<int, TimeSpan> PlanetsReached { get; } = [];

    public TimeSpan? EndingReached { get; private set; }
    public TimeSpan Played => game.Host.UtcNow - _began;
    public TimeSpan Away { get; private set; }
    public int Absences { get; private set; }
    public int EndingDialoguesAnswered { get; private set; }
    public int CreditsWatched { get; private set; }
    public int Purchases { get; private set; }
    public int RocketsClaimed { get; private set; }

    /// <summary>Every gem that came in, none being spent.</summary>
    public double GemsEarned { get; private set; }

    /// <summary>The gems earned in the first 24 hours played, once they have passed.</summary>
    public double? GemsByFirstDay { get; private set; }

    private readonly List<(TimeSpan Played, double Gems)> _gemsOverTime = [];
    private double _lastGems;

    /// <summary>The time played when the gems earned first reached so many.</summary>
    public TimeSpan? GemsReached(double gems) => _gemsOverTime.Find(mark => mark.Gems >= gems) is { Played: var played, Gems: > 0 } ? played : null;

    private GalaxyController Galaxy => game.Galaxy;
    private int PlanetCount => Galaxy.PlanetsList.Count;
    private int LastId => Galaxy.GalaxyData.GetLastBuildingId();

    /// <summary>Plays until the goal holds, failing after so many moves.</summary>
    public void PlayUntil(Func<bool> goal, int moves, string what)
    {
        for (var move = 0; move < moves; move++)
        {
            Note();
            if (goal())
                return;
            Move();
            Check($"move {move} towards {what}");
        }
        throw new InvalidOperationException($"After {moves} moves the player has not {what}; planets: " +
            string.Join(" | ", Enumerable.Range(0, PlanetCount).Select(planet => string.Join(',', game.Levels(planet)))) +
            $"; balance {game.SoftCurrency:0}; screen {UIController.Instance.CurrentScreen?.Name ?? "none"}; played {Played}; last moves: {string.Join(", ", _lastMoves)}");
    }

    /// <summary>One thing a steady player does next.</summary>
    public void Move()
    {
        if (FollowTutorial())
            Did($"followed {Scene.FindAll<TutorialBase>().Find(tutorial => game.CurrentStep(tutorial) != null)?.TutorialId}");
        else if (ClearTheView())
            Did($"cleared the view to {UIController.Instance.CurrentScreen?.Name ?? "home"}");
        else if (ClaimRockets())
            Did("claimed a rocket");
        else if (OpenOrMerge())
            Did($"opened or merged on {Galaxy.CurrentPlanetIndex}");
        else if (Buy())
            Did("bought");
        else if (Upgrade())
            Did("upgraded");
        else if (sessionsApart is { } apart)
        {
            GoAway(TimeSpan.FromSeconds(Math.Min(apart.TotalSeconds, OfflineCapacity())));
            Did("went away");
        }
        else
            Idle();
    }

    private void Idle()
    {
        Did("waited");
        for (var tap = 0; tap < SpawnerTapsWhenIdle && game.IsHome(); tap++)
        {
            game.TapSpawner();
            game.Wait(0.2);
        }
        game.Wait(IdleSeconds);
    }

    private void Did(string move)
    {
        _lastMoves.Enqueue(move);
        if (_lastMoves.Count > 12)
            _lastMoves.Dequeue();
    }

    public void GoAway(TimeSpan time)
    {
        game.StayAway(time);
        Away += time;
        Absences++;
        game.Wait(1);
    }

    /// <summary>No text on the screen is a missing one and the balance is sound; the host itself fails on any exception.</summary>
    public void Check(string when)
    {
        if (game.Texts().Find(static text => text.Contains("Error-", StringComparison.Ordinal)) is { } missing)
            throw new InvalidOperationException($"After {when} the screen shows \"{missing}\"");
        if (!double.IsFinite(game.SoftCurrency) || game.SoftCurrency < 0)
            throw new InvalidOperationException($"After {when} the balance is {game.SoftCurrency}");
    }

    private void Note()
    {
        for (var planet = 0; planet < PlanetCount; planet++)
            if (!PlanetsReached.ContainsKey(planet) && game.Critters(planet).Count > 0)
                PlanetsReached[planet] = Played;
        if (EndingReached == null && Galaxy.GalaxyState.IsGalaxyCompleted)
            EndingReached = Played;
        if (game.PremiumCurrency > _lastGems)
        {
            GemsEarned += game.PremiumCurrency - _lastGems;
            _gemsOverTime.Add((Played, GemsEarned));
        }
        _lastGems = game.PremiumCurrency;
        if (GemsByFirstDay == null && Played > TimeSpan.FromDays(1))
            GemsByFirstDay = _gemsOverTime.FindLast(static mark => mark.Played <= TimeSpan.FromDays(1)).Gems;
    }

    /// <summary>Does the next thing a running tutorial asks, the first lesson before all; one waiting for a screen to close waits for the player.</summary>
    private bool FollowTutorial()
    {
        if (!game.CoreLoop.IsTutorialCompleted)
        {
            game.WaitUntil(() => game.CurrentStep(game.CoreLoop) != null, 20);
            game.FollowHand(game.CoreLoop);
            return true;
        }
        var running = Scene.FindAll<TutorialBase>().Find(tutorial =>
            tutorial is not (MergeReminderTutorial or OpenConeReminderTutorial or MiniGameReminderTutorial) && game.CurrentStep(tutorial) != null);
        if (running == null || running.CurrentStep is TSWaitUncovered && UIController.Instance.HasScreensCovering)
            return false;
        game.FollowStep(running);
        return true;
    }

    /// <summary>Answers the ending, skips the credits, closes a new critter's presentation, and goes home from any screen.</summary>
    private bool ClearTheView()
    {
        if (game.Shows(EndingRecipe.DialogueScreenName) || UIController.Instance.CurrentScreen?.Name == EndingRecipe.DialogueScreenName)
        {
            game.WaitUntil(() => game.EndingDialogue.IsWaitingForTap || game.EndingDialogue.CurrentDialogue == null, 10);
            game.AnswerEndingDialogue();
            EndingDialoguesAnswered++;
            return true;
        }
        if (game.Shows(EndingRecipe.CreditsScreenName))
        {
            game.Wait(3);
            if (game.CanTap("Skip credits"))
                game.Tap("Skip credits");
            game.WaitUntil(() => !game.Shows(EndingRecipe.CreditsScreenName) && !game.Shows("Splash"), 90);
            CreditsWatched++;
            return true;
        }
        if (game.Shows(NewCritterRecipe.ScreenName))
        {
            game.CloseNewCritter();
            return true;
        }
        if (TutorialBase.AreTutorialsOpen)
        {
            // A tutorial between its steps.
            game.Wait(0.5);
            return true;
        }
        if (game.IsHome())
            return false;
        GoHome();
        return true;
    }

    /// <summary>The back key, and where it is not heard a button that closes or goes on.</summary>
    public void GoHome()
    {
        for (var step = 0; step < MostStepsHome && !game.IsHome(); step++)
        {
            // The ending, a new critter and a tutorial are the next move's.
            if (TutorialBase.AreTutorialsOpen && UIController.Instance.CurrentScreen == null || ShowsStory())
                return;
            var screen = UIController.Instance.CurrentScreen;
            if (screen != null)
            {
                game.Back();
                if (game.IsHome() || UIController.Instance.CurrentScreen != screen)
                    continue;
            }
            var onward = game.ReachableControls().Find(static control =>
                LeadsOn.Any(word => control.Name.Contains(word, StringComparison.OrdinalIgnoreCase)) &&
                !Declined.Any(word => control.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
            if (onward != null)
                game.Tap(onward.SceneObject);
            else
                game.Wait(1);
        }
        if (!game.IsHome())
            throw new InvalidOperationException($"No way led home from {UIController.Instance.CurrentScreen?.Name ?? "no screen"}; " +
                $"within reach: {string.Join(", ", game.ReachableControls().Select(static control => control.Name))}; tutorials: " +
                string.Join(", ", Scene.FindAll<TutorialBase>().Where(tutorial => tutorial.CurrentStep != null).Select(tutorial => $"{tutorial.TutorialId} at {tutorial.CurrentStep!.GetType().Name}")) +
                $"; last moves: {string.Join(", ", _lastMoves)}");
    }

    private bool ShowsStory() =>
        UIController.Instance.CurrentScreen?.Name is EndingRecipe.DialogueScreenName or EndingRecipe.CreditsScreenName or NewCritterRecipe.ScreenName;

    /// <summary>Collects what a rocket that has come home brought back, as its badge asks.</summary>
    private bool ClaimRockets()
    {
        var back = game.Slots.FindIndex(static slot => slot.CurrentExpedition is { Status: ExpeditionStatus.Completed });
        if (back < 0 || !game.CanTap("Expeditions"))
            return false;
        game.OpenExpeditions();
        game.Wait(1);
        if (!game.CanTap($"Claim {back}"))
        {
            GoHome();
            return false;
        }
        game.Claim(back);
        RocketsClaimed++;
        GoHome();
        return true;
    }

    private bool OpenOrMerge()
    {
        // The grandest planet first, since the spawner keeps the first one busy.
        for (var planet = PlanetCount - 1; planet >= 0; planet--)
        {
            var critters = game.Critters(planet);
            var placeholder = critters.Find(static critter => !critter.IsActive);
            var pair = critters.Where(static critter => critter.IsActive).GroupBy(static critter => critter.Data.Id)
                .Where(static level => level.Count() >= 2).OrderBy(static level => level.Key).FirstOrDefault()?.Take(2).ToArray();
            if (placeholder == null && pair == null)
                continue;
            if (!View(planet))
                continue;
            if (placeholder != null)
                game.TapCritter(placeholder);
            else
                game.Drag(pair![0], pair[1]);
            return true;
        }
        return false;
    }

    /// <summary>Brings the planet into view by its button on the planet bar.</summary>
    private bool View(int planet)
    {
        if (Galaxy.CurrentPlanetIndex == planet)
            return true;
        var button = $"Planet {game.Planet(planet).PlanetData.PlanetId}";
        if (!game.CanTap(button))
            return false;
        game.Tap(button);
        game.Wait(1);
        return Galaxy.CurrentPlanetIndex == planet;
    }

    /// <summary>The grandest critter on sale that the balance pays for and its ring has room for.</summary>
    private bool Buy()
    {
        var wanted = Enumerable.Range(0, LastId + 1).Reverse().Select(game.Store.GetItemView)
            .FirstOrDefault(item => item.IsUnlocked && item.SoftCurrencyPrice > 0 && item.SoftCurrencyPrice <= game.SoftCurrency && HasRoomFor(item.Id));
        if (wanted == default)
            return false;
        var before = game.SoftCurrency;
        game.OpenStore();
        game.ScrollAndTapOnCard(wanted.Id, "SoftPrice");
        var bought = game.SoftCurrency < before;
        Purchases += bought ? 1 : 0;
        GoHome();
        return bought;
    }

    private bool Upgrade()
    {
        foreach (var name in new[] { BalanceContent.SpawnLevelSystem, BalanceContent.SpawnTimeSystem, BalanceContent.OfflineCollectorSystem })
        {
            var system = game.System(name);
            if (system.GetSystemUpgrade() is not { UpgradeCostCurrencyType: ResourceType.Free } next || next.LevelCost > game.SoftCurrency)
                continue;
            if (!game.CanTap("Upgrades"))
                return false;
            var before = game.SoftCurrency;
            game.OpenUpgrade(name);
            if (game.CanTap("Price"))
                game.Tap("Price");
            GoHome();
            return game.SoftCurrency < before;
        }
        return false;
    }

    private bool HasRoomFor(int id)
    {
        var planet = id / LevelsPerPlanet;
        if (planet >= PlanetCount || !Galaxy.IsPlanetUnlocked(game.Planet(planet).PlanetData))
            return false;
        var inOrbit = id % LevelsPerPlanet >= GroundLevels;
        return game.Critters(planet).Count(critter => critter.Data.Id % LevelsPerPlanet >= GroundLevels == inOrbit) < SlotsPerRing;
    }

    private double OfflineCapacity() => game.System(BalanceContent.OfflineCollectorSystem).CurrentLevel?.LevelAmount ?? 3600;
}
