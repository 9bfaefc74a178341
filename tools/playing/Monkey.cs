using BC.Veltrani.Galaxies;
using Brindlecove.Framework.UI;

namespace Veltrani.Tools;

/// <summary>
/// Plays the game at random — taps on what can be tapped and anywhere else, drags, the back key, typing, holding,
/// leavings, clock jumps and restarts — and checks after every action that nothing has broken: no balance is negative
/// or not a number, every critter stands once in its own slot, a restart finds what was there before it, and the home
/// screen can always be reached again. An exception anywhere fails the host at once.
/// </summary>
internal sealed class Monkey(TestGame game, int seed)
{
    public enum Start { Early, Middle, Finished }

    private const int LevelsPerPlanet = 6;
    private const int ActionsBetweenWaysHome = 40;
    private const int MostStepsHome = 16;

    /// <summary>Words in the names of the buttons that close a screen or take it on.</summary>
    private static readonly string[] LeadsOn = ["Close", "Ok", "Collect", "Great", "Continue", "Skip", "Claim", "Back", "Done"];

    private const int RecentActions = 20;

    private readonly Random _random = new(seed);
    private readonly Queue<string> _recent = new();

    /// <summary>The last few actions, for a report of what led to a failure.</summary>
    public string Recent => string.Join("; ", _recent);

    public int Restarts { get; private set; }
    public int Taps { get; private set; }

    /// <summary>A player whose data folder holds a game at the given point.</summary>
    public static TestGame Prepare(Start start)
    {
        var game = new TestGame();
        game.WriteSettings(new() { ["settingsLanguage"] = start == Start.Middle ? "Spanish" : "English", ["coreLoop"] = "finished" });
        switch (start)
        {
            case Start.Early:
                game.WriteCritters([0, 0, 1], placeholders: [0]);
                break;
            case Start.Middle:
                game.WriteCritters([0, 1, 2, 3, 4, 5, 6, 6, 7, 8, 9, 10, 12], placeholders: [0, 6]);
                game.WriteFile("EconomySave.json", new { main = new { FreeResources = 2.5e6, PremiumResources = 40 } });
                break;
            case Start.Finished:
                var critters = Enumerable.Range(0, 5).SelectMany(planet => new[] { planet * LevelsPerPlanet, planet * LevelsPerPlanet + 1 })
                    .Select(id => new { Id = id, IsActive = true, SlotId = 0 }).ToList();
                critters.Add(new { Id = 1, IsActive = true, SlotId = 1 });
                game.WriteFile("GalaxySave.json", new { main = new { SavedBuildingsList = critters, IsGalaxyCompleted = true, LastBuildingCount = 1 } });
                game.WriteFile("EconomySave.json", new { main = new { FreeResources = 9e12, PremiumResources = 300 } });
                break;
        }

        return game.Start();
    }

    /// <param name="progress">Told of each thousandth action.</param>
    public void Play(int actions, Action<int>? progress = null)
    {
        for (var action = 1; action <= actions; action++)
        {
            var what = Act();
            _recent.Enqueue($"{action}: {what}");
            if (_recent.Count > RecentActions)
                _recent.Dequeue();
            StartAgainIfQuit();
            Check($"action {action} ({what})");
            if (action % ActionsBetweenWaysHome == 0)
                GoHome($"action {action}");
            if (action % 1000 == 0)
                progress?.Invoke(action);
        }
    }

    private string Act()
    {
        var roll = _random.Next(100);
        switch (roll)
        {
            case < 34:
                return TapControl();
            case < 46:
                Taps++;
                game.Host.Tap(AnyPoint());
                game.Wait(_random.NextDouble() * 0.5);
                return "tap anywhere";
            case < 60:
                return DragCritter();
            case < 64:
                game.Host.Drag(AnyPoint(), AnyPoint(), frames: _random.Next(2, 20));
                return "drag anywhere";
            case < 70:
                game.Host.PressKey(Key.Escape);
                game.Wait(_random.NextDouble() * 0.6);
                return "back";
            case < 72:
                game.Host.Type(_random.Next(3) == 0 ? "WELCOME" : new string((char)('a' + _random.Next(26)), _random.Next(1, 12)));
                game.Host.PressKey(_random.Next(2) == 0 ? Key.Enter : Key.Backspace);
                return "type";
            case < 78:
                var half = new Vector2(_random.Next(2) == 0 ? View.Width * 0.25f : View.Width * 0.75f, View.Height * 0.4f);
                game.Hold(half, _random.NextDouble() * 2);
                return "hold";
            case < 86:
                game.Wait(_random.NextDouble() * 6);
                return "wait";
            case < 91:
                game.StayAway(TimeSpan.FromMinutes(_random.Next(0, 240)));
                return "leave and return";
            case < 94:
                // The player's clock is set on or back while the game runs.
                game.AdvanceClock(TimeSpan.FromHours(_random.Next(-30, 48)));
                game.Wait(0.5);
                return "clock jump";
            case < 98:
                RestartAndCompare();
                return "restart";
            default:
                // Quits in the middle of whatever the finger was doing.
                game.Host.Press(AnyPoint());
                game.Host.Move(AnyPoint());
                RestartAndCompare(pressed: true);
                return "quit mid-touch";
        }
    }

    private string TapControl()
    {
        var reachable = game.ReachableControls();
        if (reachable.Count == 0)
        {
            game.Wait(0.5);
            return "nothing to tap";
        }

        var control = reachable[_random.Next(reachable.Count)];
        Taps++;
        game.Host.Tap(TestGame.PointOf(control.SceneObject));
        game.Wait(_random.NextDouble() * 0.8);
        return $"tap {control.Name}";
    }

    private string DragCritter()
    {
        var critters = AllCritters();
        if (critters.Count == 0)
            return "no critter to drag";
        var critter = critters[_random.Next(critters.Count)];
        var partner = critters.Find(other => other != critter && other.Data == critter.Data && other.IsActive);
        var to = partner != null && _random.Next(3) > 0 ? TestGame.PointOf(partner) : AnyPoint();
        game.Host.Drag(TestGame.PointOf(critter), to, frames: _random.Next(3, 12));
        game.Wait(_random.NextDouble() * 1.5);
        return "drag a critter";
    }

    /// <summary>Quits and starts again with no time between, which owes no spawns, so every critter must be back as it was.</summary>
    private void RestartAndCompare(bool pressed = false)
    {
        var before = Worth();
        game.Host.Quit();
        game.StartAtOnce();
        Restarts++;
        var after = Worth();
        if (after != before)
            throw new MonkeyFailure($"A restart{(pressed ? " in the middle of a touch" : "")} found critters worth {after}, not {before}");
    }

    private void StartAgainIfQuit()
    {
        // The back key on the home screen quits, as it would on a phone.
        if (!game.Host.Run.HasQuit)
            return;
        game.StartAtOnce();
        Restarts++;
    }

    private void Check(string when)
    {
        if (!double.IsFinite(game.SoftCurrency) || game.SoftCurrency < 0 || !double.IsFinite(game.PremiumCurrency) || game.PremiumCurrency < 0)
            throw new MonkeyFailure($"After {when} the balances are {game.SoftCurrency} and {game.PremiumCurrency}");
        var placed = AllCritters();
        if (placed.Distinct().Count() != placed.Count)
            throw new MonkeyFailure($"After {when} a critter stands twice");
        if (placed.Find(critter => !ReferenceEquals(critter.Slot?.AttachedObject, critter)) is { } astray)
            throw new MonkeyFailure($"After {when} the critter {astray.Data.Id} is not in its slot");
        if (!placed.ToHashSet().SetEquals(game.Galaxy.GalaxyState.CurrentBuildings))
            throw new MonkeyFailure($"After {when} the galaxy's books name other critters than stand on the planets");
        if (game.Texts().Find(static text => text.Contains("Error-", StringComparison.Ordinal)) is { } missing)
            throw new MonkeyFailure($"After {when} the screen shows \"{missing}\"");
    }

    /// <summary>
    /// The back key, and where it is not heard a button that closes or goes on, lead home within a few steps, as a
    /// player who wants to get back would find.
    /// </summary>
    private void GoHome(string when)
    {
        for (var step = 0; step < MostStepsHome; step++)
        {
            if (game.IsHome())
                return;
            var screen = UIController.Instance.CurrentScreen;
            game.Host.PressKey(Key.Escape);
            StartAgainIfQuit();
            game.Wait(1);
            if (game.IsHome() || UIController.Instance.CurrentScreen != screen)
                continue;
            var controls = game.ReachableControls();
            var onward = controls.Find(static control => LeadsOn.Any(word => control.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
            if ((onward ?? (controls.Count > 0 ? controls[_random.Next(controls.Count)] : null)) is { } chosen)
                game.Host.Tap(TestGame.PointOf(chosen.SceneObject));
            game.Wait(1);
        }

        if (!game.IsHome())
            throw new MonkeyFailure($"After {when} no way led back to the home screen from {UIController.Instance.CurrentScreen?.Name ?? "no screen"}; " +
                $"within reach: {string.Join(", ", game.ReachableControls().Select(control => control.Name))}");
    }

    private List<IBuildable> AllCritters() => [.. Enumerable.Range(0, game.Galaxy.PlanetsList.Count).SelectMany(game.Critters)];

    /// <summary>Two critters make one of the next level, so two to the power of the level is kept by every merge.</summary>
    private long Worth() => AllCritters().Sum(critter => 1L << critter.Data.Id);

    private Vector2 AnyPoint() => new(_random.NextSingle() * View.Width, _random.NextSingle() * View.Height);
}

internal sealed class MonkeyFailure(string message) : Exception(message);
