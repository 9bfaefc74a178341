using BC.Veltrani.Tutorials;

namespace Veltrani.Scenes;

/// <summary>
/// The quiet hands that nudge a player who is stuck: a merge shown between twins, a placeholder waiting to be opened,
/// the store when a critter is affordable, the expeditions when a pad is free, and the mini-game, which a message
/// beside the options button leads to. They stand under the screens, and wait while a full-screen tutorial runs.
/// </summary>
internal static class RemindersRecipe
{
    public const string MergeId = "mergeReminder";
    public const string OpenId = "openReminder";
    public const string MiniGameId = "miniGameReminder";
    public const string MiniGameMessageName = "MiniGameMessage";
    private const string MiniGameTileKey = "options.minigame";

    /// <summary>The ids of the reminders that are tutorials, whose channels the analytics listen to.</summary>
    public static readonly string[] Ids = [MergeId, OpenId, MiniGameId];

    public static void Build(GameStage stage)
    {
        var kit = stage.Kit;
        var layer = kit.Layer(SortingLayers.Home);
        var canvas = layer.Require<Canvas>();
        kit.Known(MiniGameTileKey, LaterTutorialsRecipe.Inside(stage.Options.Popup.Root, "MiniGame"));
        var root = new SceneObject("Reminders");

        // Twins of level 1 until the player has made a level 2, then the highest twins, until one more merge.
        var merges = root.AddChild("Merge reminder");
        var mergeHand = TutorialLook.Hand(kit, layer);
        TutorialStep[] mergeSteps =
        [
            merges.AddChild("Twins of level 1").Add(new TSMergeReminder { _mergeMaxLevel = false, _buildingIdToMerge = 1, _pointer = mergeHand, _canvasTarget = canvas }),
            merges.AddChild("Highest twins").Add(new TSMergeReminder { _mergeMaxLevel = true, _pointer = mergeHand, _canvasTarget = canvas }),
        ];
        merges.Add(new MergeReminderTutorial
        {
            tutorialId = MergeId,
            _tutorialConnector = TutorialsRecipe.Connector(MergeId),
            steps = [.. mergeSteps],
            _levelToMerge = 1,
            _span = 2,
            _minimumLevelUnlocked = 1,
            _stepToStartIf2crittersLevel1Available = 0,
            _stepToStartIfCritter2Unlocked = 1,
            _stepToStartIf2CrittersLevel2Available = 1,
        });

        // Once the player has merged, a placeholder left closed is pointed at, until a critter is opened or made.
        var opens = root.AddChild("Open reminder");
        var open = opens.AddChild("Placeholder").Add(new TSOpenCone { pointer = TutorialLook.Hand(kit, layer), canvasTarget = canvas });
        opens.Add(new OpenConeReminderTutorial
        {
            tutorialId = OpenId,
            _tutorialConnector = TutorialsRecipe.Connector(OpenId),
            steps = [open],
            _minimumLevelUnlocked = 1,
            _maxLevelUnlocked = 3,
        });

        MiniGame(stage, root, layer);

        root.AddChild("Store reminder").Add(new BuyBuildingReminder
        {
            _pointer = TutorialLook.Hand(kit, layer),
            _pointerOffset = new(-0.1f, 0.3f),
            _homeScreenKey = HomeScreen.Key,
        });
        root.AddChild("Expeditions reminder").Add(new ExpeditionsReminder
        {
            _pointer = TutorialLook.Hand(kit, layer),
            _pointerOffset = new(0.1f, 0.3f),
            _homeScreenKey = HomeScreen.Key,
        });
    }

    /// <summary>After the expeditions, a message beside the options button, then a hand on the mini-game's tile.</summary>
    private static void MiniGame(GameStage stage, SceneObject root, SceneObject layer)
    {
        var kit = stage.Kit;
        var words = kit.Text("ReminderMiniGame", TextStyle.Heading with { Size = 19, Wraps = true }).Stretched(14, 8, 14, 14);
        var bubble = kit.Panel().Named(MiniGameMessageName).Sized(210, 84).Holding(words);
        bubble.Rect.Pivot = Anchor.BottomRight;
        var message = kit.Group("Mini-game message", bubble.At(Anchor.BottomRight, -40, 170)).Stretched().Hidden();
        layer.Holding(message);
        var tween = bubble.Add(new TweenUtilities
        {
            tweens = [new() { tweenType = TweenType.Scale, initialValue = Vector2.Zero, endValue = Vector2.One, tweenDuration = 0.35f, ease = Ease.OutBack, tweenDurationReverse = 0.2f, easeReverse = Ease.InQuad }],
        });

        var holder = root.AddChild("Mini-game reminder");
        var step = holder.AddChild("Mini-game").Add(new TSOpenMiniGame
        {
            _messageTween = tween,
            _messageContainer = message,
            _optionsScreenName = stage.Options.Popup.Screen.Name,
            _moreOptionsButtonKey = LaterTutorialsRecipe.OptionsButtonKey,
            _miniGameButtonKey = MiniGameTileKey,
            _pointer = TutorialLook.Hand(kit, kit.Layer(SortingLayers.Screens + 1)),
            pointerOffset = new(0.1f, -0.1f),
            _waitTime = 0.4f,
        });
        var tap = bubble.Add(new Button());
        tap.Clicked.Add(step.OnMessageClicked);
        holder.Add(new MiniGameReminderTutorial
        {
            tutorialId = MiniGameId,
            _tutorialConnector = TutorialsRecipe.Connector(MiniGameId),
            steps = [step],
            _conditionTarget = ConditionNames.ExpeditionsTutorial,
        });
    }
}
