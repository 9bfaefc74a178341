/*
 * Assembles the playable scene in one pass, in an order set by what the steps hand to later ones.
 * Build makes the camera, audio and input first, then a GameStage whose Kit, Home and Options the
 * recipes draw on, and passes the returned controllers forward until StartRecipe gathers them into
 * Main. GameStage.Find throws when the component it seeks does not exist yet, so moving a call can
 * break the build even where no variable links the two.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Colletibles;
using BC.Veltrani.Store;

namespace Veltrani.Scenes;

/// <summary>The scene in which the game is played: the controllers first, then the world, then the views.</summary>
internal static class GameScene
{
    public const string Name = "Game";

    public static void Build()
    {
        var chronometer = BuildFramework();
        var stage = new GameStage();
        var economy = EconomyRecipe.Build();
        var ending = EndingRecipe.BuildSequence(stage.Kit);
        var galaxy = GalaxyRecipe.Build(stage.Kit, ending, out var cosmetics);
        ProductionRecipe.Build();
        // The sky starts in the colour of planet 0, so the galaxy must already be built and hold
        // at least one planet.
        var sky = SkyRecipe.Build(galaxy.GalaxyData.Planets[0].UiPlanetColor);
        galaxy.PlanetSelected += planet => sky.TintTowards(galaxy.GalaxyData.Planets[planet].UiPlanetColor);
        AdvertsRecipe.Build(stage);
        var shop = ShopRecipe.Build(stage);
        OccasionalAdvertsRecipe.Build(stage);
        Counters.Build(stage);
        // The welcome back waits for the ending to play out, so that the two never show at once.
        Func<bool> endingInView = static () => false;
        // The lambda captures the variable endingInView, not its present value, so the assignment
        // after EndingRecipe.BuildScreens below reaches it. Passing the delegate itself here would
        // leave the answer at false for good.
        OfflineCollectorScreen.Build(stage, isHeldBack: () => ending.IsPlaying || endingInView());
        CurrencyRewardScreen.Build(stage);
        NavigationRecipe.Build(stage, galaxy);
        NewCritterRecipe.Build(stage, galaxy);
        // The boosters are built first, since the inner call is evaluated before the upgrades that
        // take its result.
        UpgradesRecipe.Build(stage, BoostersRecipe.Build(stage));
        var visualizer = RewardVisualizerScreen.Build(stage);
        // Needs the visualizer already made, because it writes the room's screen into it.
        var collectibles = CollectiblesRecipe.Build(stage, galaxy, visualizer);
        MiniGameRecipe.Build(stage);
        var expeditions = ExpeditionsRecipe.Build(stage, economy, collectibles, visualizer);
        CustomizationRecipe.Build(stage, galaxy, cosmetics);
        var dialogue = DialogueRecipe.Build(stage);
        var guide = DialogueRecipe.BuildGuide(stage);
        endingInView = EndingRecipe.BuildScreens(stage);
        var (settings, scheduler) = SettingsRecipe.Build(stage, out var secretKeys);
        // The ! relies on CollectiblesRecipe above, which throws when this configuration is null.
        DebugRecipe.Build(stage, chronometer, galaxy.galaxyData.BuildingsStoreDta, galaxy.GalaxyData.CollectablesConfiguration!, secretKeys);

        LoadingRecipe.Build(stage);
        SplashRecipe.Build(planet: GalaxyRecipe.PlanetPlace(0), view: GalaxyRecipe.PlanetPlace(0));
        var (spawner, store) = SupplyRecipe.Build(stage, galaxy);
        // Main lists the controllers' scene objects for its start-up passes, so the recipes that
        // make them have to run before this.
        var main = StartRecipe.Build(stage.Kit, galaxy, economy, spawner, store, collectibles, expeditions, shop, settings, scheduler, out var learnt);

        // The tutorials come last, as they point at what the recipes before have made.
        var overlay = TutorialsRecipe.BuildOverlay(stage.Kit);
        CoreLoopRecipe.Build(stage, overlay, guide, main, learnt);
        LaterTutorialsRecipe.Build(stage, overlay, dialogue);
        RemindersRecipe.Build(stage);
    }

    /// <returns>The play-time clock, which the debug screen shows.</returns>
    private static GameChronometer BuildFramework()
    {
        new SceneObject("Camera").Add(new Camera { Background = Palette.Night });
        // Players made earlier by the consent scene are kept; this builds them when none is
        // available.
        AudioRecipe.Build();
        AudioRecipe.Music(new SceneObject("Home music"), MusicKeys.Home);
        AnalyticsRecipe.CrashReports();
        new SceneObject("References").Add(new ReferencesDispatcher());
        new SceneObject("Screen stack").Add(new UIController { _homeScene = Name });
        var chronometer = new SceneObject("Play time").Add(new GameChronometer());
        new SceneObject("Timers").Add(new TimerEventsManager());
        // The named countdowns outlive the scene; a second copy gives way to the first.
        new SceneObject("Countdowns").Add(new TimersController());

        var drag = new DragInput();
        var tap = new TapInput { _constrainInputs = [drag] };
        Canvas.Create("World touches", SortingLayers.Touches)
            .With(new TouchArea()).With(tap).With(drag)
            .With(new InputManager { _tapInput = tap, _dragInput = drag });
        return chronometer;
    }
}
