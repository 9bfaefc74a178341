using BC.Veltrani.Dialogues;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Startup;
using BC.Veltrani.Store;
using BC.Veltrani.Tutorials;
using Fennick.CurrencyCue;

namespace Veltrani.Scenes;

/// <summary>
/// The first run's lesson, as the void tells it: call a critter, open it, open another, merge the two, meet the new
/// one, hurry the spawner, buy a critter with a gift of coins and find the options. Its end sets the game's saving
/// and spawning going, then and in every later run.
/// </summary>
internal static class CoreLoopRecipe
{
    /// <summary>The keys of the store's and the new-critter screen's views, for any tutorial that points into them.</summary>
    public const string StoreKey = "store";
    public const string NewCritterKey = "newCritter";

    // Where the words stand: over the bar for the bar's steps, under the balances for the rest.
    private static readonly Vector2 OverTheBar = new(0, 250);
    private static readonly Vector2 UnderTheTop = new(0, -150);

    /// <summary>The finger on a bar button's icon, above its caption.</summary>
    private static readonly Vector2 BarButton = new(0.05f, 0.15f);

    public static CoreLoopTutorial Build(GameStage stage, TutorialOverlay overlay, ViewDialogueController dialogues, Main main, ConditionRegister learnt)
    {
        var kit = stage.Kit;
        var balance = CoreLoopBalance.Load();
        kit.Known(StoreKey, stage.Find<ViewBuildingsCatalogue>().SceneObject);
        kit.Known(NewCritterKey, stage.Find<ViewNewBuilding>().SceneObject);
        var hand = overlay.Hand;

        // Critters stay where they are until the lesson comes to merging, so that no pair is used up before then.
        var drag = new DragInputEnabler();
        var backKey = new TSABackButtonEnabler();

        var merge = new TSMergeBuilding { pointer = hand, pointerOffset = new(0.12f, -0.12f), _stepDescription = "TutorialMerge", _descriptionPosition = OverTheBar };
        merge.StepStarted.Add(drag.EnableInput);
        var storeGift = TutorialsRecipe.Dialogue(dialogues, "coreLoopStore");
        storeGift.StepCompleted.Add(() => Gift(balance.GiftCoins));

        var tutorial = new CoreLoopTutorial
        {
            tutorialId = CoreLoopTutorial.Id,
            _tutorialConnector = TutorialsRecipe.Connector(CoreLoopTutorial.Id),
            _isFullScreen = true,
            _txtStepDescription = overlay.Words,
            splashScreenControllerRef = SplashRecipe.Key,
            steps =
            [
                TutorialsRecipe.Dialogue(dialogues, "coreLoopHello", delay: 0.4f),
                new TSSpawnCritter
                {
                    pointer = hand, pointerOffset = new(0.25f, -0.2f), _incrementOnClick = balance.SecondsPerTap, viewHomeScreenRef = HomeScreen.Key,
                    _animatePointer = true, _secondsToShowPointer = 0.2f, _removeHighlight = true, _opacityType = TutorialHighlighter.OpacityType.Dark,
                    _stepDescription = "TutorialSpawn", _descriptionPosition = OverTheBar,
                },
                new TSUnlockBuilding
                {
                    pointer = hand, pointerOffset = new(0.1f, -0.1f), resourceContainersRef = Counters.Key,
                    _stepDescription = "TutorialOpen", _descriptionPosition = OverTheBar,
                },
                new TSTapBuilding { pointer = hand, pointerOffset = new(0.1f, -0.1f), _stepDescription = "TutorialOpenAnother", _descriptionPosition = OverTheBar },
                TutorialsRecipe.Dialogue(dialogues, "coreLoopPair", delay: 0.5f),
                merge,
                new TSCloseNewBuilding { pointer = hand, pointerOffset = new(0.3f, -0.15f), newBuildingScreenRef = NewCritterKey },
                TutorialsRecipe.Dialogue(dialogues, "coreLoopSpeed", delay: 0.3f),
                new TSSpeedNewBuilding
                {
                    pointer = hand, pointerOffset = new(0.25f, -0.2f), totalClicks = balance.HurryTaps, viewHomeScreenRef = HomeScreen.Key, _opacityType = TutorialHighlighter.OpacityType.Dark,
                    _stepDescription = "TutorialSpeed", _descriptionPosition = OverTheBar,
                },
                storeGift,
                new TSOpenBuildingsStore
                {
                    pointer = hand, pointerOffset = BarButton, fullMarginHomeRef = "", homeScreenRef = HomeScreen.Key, _opacityType = TutorialHighlighter.OpacityType.Dark,
                    _stepDescription = "TutorialStore", _descriptionPosition = OverTheBar,
                },
                new TSPurchaseBuildinng
                {
                    pointer = hand, pointerOffset = new(0.3f, -0.15f), buildingCatalogueRef = StoreKey,
                    _stepDescription = "TutorialBuy", _descriptionPosition = UnderTheTop, _isDescriptionUp = true,
                },
                new TSCloseBuildingsStore
                {
                    pointer = hand, pointerOffset = new(0.15f, -0.15f), buildingsCatalogRef = StoreKey,
                    _stepDescription = "TutorialCloseStore", _descriptionPosition = UnderTheTop, _isDescriptionUp = true,
                },
                TutorialsRecipe.Dialogue(dialogues, "coreLoopOptions", delay: 0.3f),
                new TSOpenOptionsMenu
                {
                    pointer = hand, pointerOffset = BarButton, homeScreenRef = HomeScreen.Key,
                    _objectsToShowOnEnter = [HomeScreen.OptionsKey],
                    _stepDescription = "TutorialOptions", _descriptionPosition = OverTheBar,
                },
            ],
            TutorialStarted = { drag.DisableInput, backKey.DisableBackButton },
            // The last step leaves its hand on the options; the lesson takes it away as it ends.
            TutorialCompleted = { () => TutorialPointer.Hide(hand), drag.EnableInput, backKey.EnableBackButton, main.SubscribeAfterTutorial, learnt.RegisterCondition },
            TutorialCompletedFromStart = { main.SubscribeAfterTutorial, learnt.RegisterCondition },
        };
        TutorialsRecipe.Introduces(tutorial, HomeScreen.StoreKey, HomeScreen.OptionsKey, Counters.Key);

        var root = new SceneObject("Core-loop tutorial");
        root.Add(drag);
        root.Add(backKey);
        foreach (var step in tutorial.steps)
            root.Add(step);
        root.Add(tutorial);
        return tutorial;
    }

    /// <summary>Coins for the first purchase, flying in from the middle of the view.</summary>
    private static void Gift(double coins) =>
        Run.Shared<AddCurrencyConnector>().AddCurrency(coins, Camera.Main.SceneObject.Position, true, CurrencyType.Soft);
}
