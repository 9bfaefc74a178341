using System.Text.Json;
using Brindlecove.Framework.UI;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>The real game in the headless host, on a data folder of its own, played as a player would.</summary>
internal sealed partial class TestGame : IDisposable
{
    private const int LevelsPerPlanet = 6;
    private const int GroundLevels = 4;
    private const float SplashSeconds = 3;

    private readonly bool _ownsFolder;

    /// <summary>An empty data folder; nothing runs until <see cref="Start"/>.</summary>
    public TestGame()
    {
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("veltrani-").FullName);
        _ownsFolder = true;
    }

    /// <summary>A data folder that outlives the game, as a player's does.</summary>
    public TestGame(string dataFolder) => Host = new HeadlessHost(dataFolder);

    public HeadlessHost Host { get; }

    /// <summary>The tutorials and reminders that come as the game opens up, which a returning player has been through.</summary>
    public static readonly string[] LaterTutorials = [.. LaterTutorialsRecipe.Ids, .. RemindersRecipe.Ids];

    /// <summary>A player past the splash and the tutorials, with open critters of the given ids in their rings' first slots.</summary>
    /// <param name="prepare">Writes more of the player's files before the start.</param>
    public static TestGame Returning(int[]? critters = null, string language = "English", Action<TestGame>? prepare = null)
    {
        var game = new TestGame();
        game.WriteSettings(new() { ["settingsLanguage"] = language, ["coreLoop"] = "finished" });
        game.WriteCritters(critters ?? []);
        prepare?.Invoke(game);
        return game.Start();
    }

    /// <summary>
    /// The stored settings, with more, and the advert consent of an adult who has been through the consent scene and,
    /// unless told otherwise, through the tutorials that come as the game opens up.
    /// </summary>
    public void WriteSettings(Dictionary<string, object> settings, bool pastLaterTutorials = true)
    {
        var written = new Dictionary<string, object>(settings) { ["introCompleted"] = 1, ["AgeGate"] = 0, ["PrivacyPolicy"] = 1 };
        foreach (var tutorial in pastLaterTutorials ? LaterTutorials : [])
            written.TryAdd(tutorial, "finished");
        WriteFile("settings.json", written);
        Directory.CreateDirectory(PathOf("providers"));
        WriteFile("providers/consent.json", new { AllowsPersonalisedAdverts = false });
    }

    public string PathOf(string file) => Path.Combine(Host.DataFolder, file);

    public void WriteFile(string file, object content) => File.WriteAllText(PathOf(file), JsonSerializer.Serialize(content));

    /// <summary>Opened critters, then unopened placeholders, each in the first free slots of its ring.</summary>
    public void WriteCritters(int[] critters, int[]? placeholders = null)
    {
        var saved = critters.Select(id => (Id: id, IsActive: true)).Concat((placeholders ?? []).Select(id => (Id: id, IsActive: false)))
            .GroupBy(critter => (Planet: critter.Id / LevelsPerPlanet, IsInOrbit: critter.Id % LevelsPerPlanet >= GroundLevels))
            .SelectMany(ring => ring.Select((critter, slot) => new { critter.Id, critter.IsActive, SlotId = slot }));
        WriteFile("GalaxySave.json", new { main = new { SavedBuildingsList = saved } });
    }

    /// <summary>Texts that stand in for content files, by path without extension, from the next start on.</summary>
    public Dictionary<string, string> Content { get; } = [];

    /// <summary>Starts the game and waits out the splash. A run that is still going is killed.</summary>
    public TestGame Start()
    {
        var game = VeltraniGame.Definition;
        Host.Start(Content.Count == 0 ? game : game with
        {
            Start = () =>
            {
                foreach (var (path, text) in Content)
                    Resources.Register(path, text);
                game.Start();
            },
        });
        Host.Wait(SplashSeconds, frameSeconds: 0.05f);
        return this;
    }

    public void Restart()
    {
        Host.Quit();
        Start();
    }

    /// <summary>Starts the game and runs its first frame, in which the saved game is loaded, without waiting out the splash.</summary>
    public void StartAtOnce()
    {
        Host.Start(VeltraniGame.Definition);
        Host.Step();
    }

    public void Wait(double seconds) => Host.Wait(seconds, seconds > 10 ? 0.1f : HeadlessHost.FrameSeconds);

    /// <summary>The effects that play while the action runs and over the frames after it.</summary>
    public HashSet<string> EffectsHeard(Action action, int frames = 60)
    {
        HashSet<string> heard = [];
        void Listen() => heard.UnionWith(Scene.FindAll<AudioSource>()
            .Where(static source => source.IsPlaying && source.Clip != null)
            .Select(static source => source.Clip!.Name));

        action();
        Listen();
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
            Listen();
        }

        return heard;
    }
    public void Leave() => Host.Leave();

    public void Return()
    {
        Host.Return();
        Host.Step();
    }

    /// <summary>Moves the wall clock on without running a frame.</summary>
    public void AdvanceClock(TimeSpan time) => Host.UtcNow += time;

    public void StayAway(TimeSpan time)
    {
        Leave();
        AdvanceClock(time);
        Return();
    }

    public void Back()
    {
        Host.PressKey(Key.Escape);
        Settle();
    }

    /// <summary>Waits for screens to finish fading.</summary>
    public void Settle() => Wait(0.4);

    public T Find<T>() where T : class =>
        Scene.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>True when an active object of that name exists.</summary>
    public bool Shows(string name) => Scene.FindAll<Component>().Exists(component => component.Name == name);

    public List<string> Texts() => [.. Scene.FindAll<Label>().Where(label => label.Enabled).Select(label => label.Text)];

    public static Vector2 PointOf(SceneObject target) => Camera.Main.WorldToScreen(target.HasRect ? target.Rect.WorldCenter : target.Position);

    /// <summary>The controls that a finger can reach: enabled, and not under another.</summary>
    public List<Control> ReachableControls() => [.. Scene.FindAll<Control>().Where(found => IsReachable(found.SceneObject))];

    /// <summary>No screen covers the game, and the spawner can be tapped.</summary>
    public bool IsHome() =>
        !UIController.Instance.HasScreensCovering && ReachableControls().Exists(static control => control.Name == "SpawnerButton");

    /// <summary>Taps the control of that name which a finger can reach, and lets the screens settle.</summary>
    public void Tap(string control)
    {
        var reachable = Scene.FindAll<Control>().Where(found => IsReachable(found.SceneObject)).ToList();
        Tap(reachable.Find(found => found.Name == control)?.SceneObject ?? throw new InvalidOperationException(
            $"No control named {control} can be tapped. Within reach: {string.Join(", ", reachable.Select(found => found.Name))}"));
    }

    public void Tap(SceneObject target)
    {
        Host.Tap(PointOf(target));
        Settle();
    }

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsFolder)
            Directory.Delete(Host.DataFolder, recursive: true);
    }

    private static bool IsReachable(SceneObject element) => Input.HitTest(PointOf(element))?.IsWithin(element) == true;
}
