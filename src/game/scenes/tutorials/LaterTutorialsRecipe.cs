/*
 * Assembles the four tutorials that follow the core loop and wires them to the screens they point
 * into. Build first binds string keys to scene objects, then gives each tutorial a holder object
 * with its steps as children and the tutorial component that takes them as an ordered list. The
 * steps mostly name their targets by key, so the screens must exist before Build runs. Small
 * helpers at the end make the common steps and attach the side effects, such as holding the back
 * key or registering a condition, to the tutorials' events.
 */
using BC.Veltrani.Balance;
using BC.Veltrani.Colletibles;
using BC.Veltrani.Dialogues;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Tutorials;
using BC.Veltrani.Upgrades;

namespace Veltrani.Scenes;

/// <summary>
/// The tutorials that come as the game opens up: the swipe to the second planet, then the expeditions with the
/// collectibles room, the upgrades, and the void's arrival. The expeditions and upgrades buttons stay off the home
/// bar until their tutorial brings them in.
/// </summary>
internal static class LaterTutorialsRecipe
{
    /// <summary>
    /// Each id serves both as the tutorial's own id and as the name its connector is asked for, and
    /// Ids repeats them for the listeners, so a further tutorial has to be entered there too.
    /// </summary>
    public const string SwapId = "swapPlanets";
    public const string ExpeditionsId = "expeditions";
    public const string UpgradesId = "upgrades";
    public const string VoidId = "voidArrival";

    // The keys by which the steps find what they point at.
    public const string ExpeditionsButtonKey = "home.expeditions.button";
    /// <summary>
    /// This key leads a step to the button it taps. Bringing the button onto the bar goes by
    /// another constant, HomeScreen.UpgradesKey, and the upgrades tutorial needs both.
    /// </summary>
    public const string UpgradesButtonKey = "home.upgrades.button";
    public const string OptionsButtonKey = "home.options.button";
    private const string ExpeditionsUnlockedKey = "expeditions.unlocked";
    private const string ExpeditionsScreenKey = "expeditions.screen";
    private const string ExpeditionsCloseKey = "expeditions.close";
    /// <summary>
    /// The card, the unlock button and the claim button of one launch pad, the one with index 0;
    /// the tutorial takes the player through this pad alone.
    /// </summary>
    private const string FirstPadKey = "expeditions.card0";
    private const string FirstPadUnlockKey = "expeditions.unlock0";
    private const string FirstPadClaimKey = "expeditions.claim0";
    private const string RewardScreenKey = "reward.screen";
    private const string RewardCollectKey = "reward.collect";
    private const string CollectiblesTileKey = "options.collectibles";
    private const string RoomKey = "collectibles.room";
    private const string UpgradesListKey = "upgrades.list";
    private const string UpgradesScreenKey = "upgrades.screen";
    private const string UpgradesCloseKey = "upgrades.close";
    private const string UpgradeDetailKey = "upgrades.detail";
    private const string UpgradeDetailCloseKey = "upgrades.detail.close";

    /// <summary>The first level whose making brings in the upgrades.</summary>
    private const int UpgradesLevel = 3;

    /// <summary>The ids of these tutorials, whose channels the analytics listen to.</summary>
    public static readonly string[] Ids = [SwapId, ExpeditionsId, UpgradesId, VoidId];

    /// <summary>
    /// Call it once the home bar, the options and the expeditions, reward and upgrades screens are
    /// made. A missing screen or button stops the build with an exception from Screen or Inside.
    /// </summary>
    public static void Build(GameStage stage, TutorialOverlay overlay, ViewDialogueController dialogue)
    {
        var kit = stage.Kit;
        // The steps made below carry only key strings, so the objects behind them are bound here,
        // in one place.
        RegisterKeys(stage);
        var root = new SceneObject("Later tutorials");
        // Swap and Void get the kit because they make visuals of their own, while Expeditions and
        // Upgrades share the overlay's words and hand.
        Swap(kit, root);
        Expeditions(root, overlay.Words, overlay.Hand);
        Upgrades(root, overlay.Words, overlay.Hand);
        Void(kit, root, dialogue);
    }

    /// <summary>
    /// Ties each key to a live object. Buttons inside a screen are looked up by object name, so
    /// renaming one in its recipe must be followed here.
    /// </summary>
    private static void RegisterKeys(GameStage stage)
    {
        var kit = stage.Kit;
        kit.Known(ExpeditionsButtonKey, stage.Home.Expeditions.SceneObject);
        kit.Known(UpgradesButtonKey, stage.Home.Upgrades.SceneObject);
        kit.Known(OptionsButtonKey, stage.Home.Options.SceneObject);
        kit.Known(ExpeditionsUnlockedKey, stage.Find<ViewExpeditionsUnlocked>().SceneObject);

        var expeditions = Screen(ExpeditionsRecipe.ScreenName);
        kit.Known(ExpeditionsScreenKey, expeditions);
        kit.Known(ExpeditionsCloseKey, Inside(expeditions, "Close"));
        // The unlock and claim buttons are both looked up now, long before the pad is ready to
        // claim, so both must already stand under the screen, whichever of them is showing.
        kit.Known(FirstPadKey, Inside(expeditions, "Expedition card 0"));
        kit.Known(FirstPadUnlockKey, Inside(expeditions, "Unlock 0"));
        kit.Known(FirstPadClaimKey, Inside(expeditions, "Claim 0"));

        var reward = Screen(RewardVisualizerScreen.ScreenName);
        kit.Known(RewardScreenKey, reward);
        kit.Known(RewardCollectKey, Inside(reward, "ExpeditionRewardCollect"));
        // The collectibles tile belongs to the options popup, which is why the expeditions
        // tutorial passes through the options button on its way to the room.
        kit.Known(CollectiblesTileKey, Inside(stage.Options.Popup.Root, "Collectibles"));
        kit.Known(RoomKey, stage.Find<CollectiblesRoomViewModel>().SceneObject);

        kit.Known(UpgradesListKey, stage.Find<UpgradeableSystemListViewModel>().SceneObject);
        var upgrades = Screen(UpgradesRecipe.ListScreenName);
        kit.Known(UpgradesScreenKey, upgrades);
        kit.Known(UpgradesCloseKey, Inside(upgrades, "Close"));
        var detail = Screen(UpgradesRecipe.DetailScreenName);
        kit.Known(UpgradeDetailKey, detail);
        kit.Known(UpgradeDetailCloseKey, Inside(detail, "Close"));
    }

    /// <summary>On the second planet, a hand draws the swipe back to the first, until the player does it.</summary>
    private static void Swap(Kit kit, SceneObject root)
    {
        // Under the screens, which hide the hand and its words while they cover the planets.
        var layer = kit.Layer(SortingLayers.Home);
        // A hand and words apart from the overlay's pair, since these have to lie in the lower
        // layer.
        var hand = TutorialLook.Hand(kit, layer);
        var words = TutorialLook.Words(kit, layer);
        var holder = root.AddChild("Swap tutorial");
        var settle = Step(holder, new TSWaitUncovered());
        // The hand moves from Y -200 to Y 220, an upward stroke of 420 units, which shows the
        // direction of the swipe.
        var swipe = Step(holder, new TSSwapWithDrag
        {
            swipeReceiverKey = SwipeRecipe.Key,
            pointer = hand,
            initialPosition = new Vector2(0, -200),
            finalPosition = new Vector2(0, 220),
            trackNextPlanet = false,
            _stepDescription = "TutorialSwapSwipe",
            _descriptionPosition = new Vector2(0, -150),
            _isDescriptionUp = true,
        });
        var tutorial = holder.Add(new SwapPlanetTutorial
        {
            tutorialId = SwapId,
            _tutorialConnector = TutorialsRecipe.Connector(SwapId),
            _isFullScreen = true,
            steps = [settle, swipe],
            _txtStepDescription = words,
        });
        // Other code can wait for this condition without knowing the tutorial itself.
        Condition(holder, tutorial, ConditionNames.SwapPlanetsTutorial);
    }

    /// <summary>
    /// The rocket's presentation, the expeditions button, the first launch pad opened for free and waited for, its
    /// reward, then the way to the room where the rewards go, and a look around it.
    /// </summary>
    private static void Expeditions(SceneObject root, TextLocalized words, SceneObject hand)
    {
        var holder = root.AddChild("Expeditions tutorial");
        // The list order is the playing order, and each step leaves the game where the next one
        // expects it: the unlock leads to the wait, the wait to the claim, and the claim to the
        // reward screen. That screen waits 3 seconds where the taps wait 0.4. The next two steps,
        // closing the expeditions and tapping the options, share one text, so the instruction
        // stays the same across both.
        var steps = new List<TutorialStep>
        {
            Step(holder, new TSWaitUncovered()),
            Step(holder, new TSShowExpeditionsUnlockedScreen { expeditionsUnlockedScreenRef = ExpeditionsUnlockedKey }),
            Step(holder, new TSCloseExpeditionsUnlockedScreen { expeditionsUnlockedScreenRef = ExpeditionsUnlockedKey, pointer = hand, pointerOffset = Rest }),
            Step(holder, Tap(ExpeditionsButtonKey, hand, "TutorialExpeditionsOpen", Above(HomeScreen.ExpeditionsKey))),
            Step(holder, Tap(FirstPadUnlockKey, hand, "TutorialExpeditionsSend", Top)),
            Step(holder, new TSWaitExpedition { _highlightRef = FirstPadKey, _stepDescription = "TutorialExpeditionsWait", _descriptionPosition = Top, _isDescriptionUp = true }),
            Step(holder, Tap(FirstPadClaimKey, hand, "TutorialExpeditionsClaim", Top, removeHighlight: true)),
            Step(holder, new TSCloseScreen { _screenRef = RewardScreenKey, _buttonRef = RewardCollectKey, pointer = hand, pointerOffset = Rest, _waitTime = 3 }),
            Step(holder, Close(ExpeditionsScreenKey, ExpeditionsCloseKey, hand, "TutorialCollectiblesWhere", Top, highlight: true)),
            Step(holder, Tap(OptionsButtonKey, hand, "TutorialCollectiblesWhere", BottomWords)),
            Step(holder, Tap(CollectiblesTileKey, hand, "", Top, removeHighlight: true)),
            Step(holder, new TSSwipeRoom { _roomViewModelReference = RoomKey, _stepDescription = "TutorialCollectiblesSwipe", _descriptionPosition = new(0, 150) }),
        };
        var tutorial = holder.Add(new ExpeditionsTutorial
        {
            tutorialId = ExpeditionsId,
            _tutorialConnector = TutorialsRecipe.Connector(ExpeditionsId),
            _isFullScreen = true,
            steps = steps,
            _txtStepDescription = words,
        });
        // Takes the bar's key for the button, the same one that Above hands to the first tap so
        // that the button appears as that step begins.
        TutorialsRecipe.Introduces(tutorial, HomeScreen.ExpeditionsKey);
        HoldBackKey(holder, tutorial);
        Condition(holder, tutorial, ConditionNames.ExpeditionsTutorial);
    }

    /// <summary>The upgrades button, the card of the spawn time, its detail and the way back.</summary>
    private static void Upgrades(SceneObject root, TextLocalized words, SceneObject hand)
    {
        var holder = root.AddChild("Upgrades tutorial");
        // The way back runs from the inside out: the detail, opened from the list, is closed
        // before the list's own screen.
        var steps = new List<TutorialStep>
        {
            Step(holder, new TSWaitUncovered()),
            Step(holder, Tap(UpgradesButtonKey, hand, "TutorialUpgradesOpen", Above(HomeScreen.UpgradesKey))),
            Step(holder, new TSSelectUpgradeSystem
            {
                _upgradesListKey = UpgradesListKey,
                _systemName = BalanceContent.SpawnTimeSystem,
                _highlightButton = true,
                _removeHighlight = true,
                pointer = hand,
                pointerOffset = Rest,
                _waitTime = SettleSeconds,
                _stepDescription = "TutorialUpgradesPick",
                _descriptionPosition = Top,
                _isDescriptionUp = true,
            }),
            Step(holder, Close(UpgradeDetailKey, UpgradeDetailCloseKey, hand, "TutorialUpgradesBuy", Top, highlight: false)),
            Step(holder, Close(UpgradesScreenKey, UpgradesCloseKey, hand, "", Top, highlight: false)),
        };
        // The start is tied to a building id, here level 3, instead of to a condition.
        var tutorial = holder.Add(new UpgradesTutorial
        {
            tutorialId = UpgradesId,
            _tutorialConnector = TutorialsRecipe.Connector(UpgradesId),
            _startOnBuildingId = UpgradesLevel,
            _isFullScreen = true,
            steps = steps,
            _txtStepDescription = words,
        });
        // Pairs with the Above call in the first tap: the button is introduced by this tutorial
        // and shown by that step.
        TutorialsRecipe.Introduces(tutorial, HomeScreen.UpgradesKey);
        HoldBackKey(holder, tutorial);
    }

    /// <summary>The void rises from below the planets, says hello over the dimmed game and sinks back.</summary>
    private static void Void(Kit kit, SceneObject root, ViewDialogueController dialogue)
    {
        var layer = Canvas.Create("Void arrival", SortingLayers.Story, 1);
        var face = kit.Icon("planets/void/face-idle", 300).At(Anchor.Center);
        var body = kit.Icon("planets/void/body", 320).At(Anchor.Center).Holding(face);
        body.Add(new IdleMotion { _breath = 0.03f, _period = 2.4f });
        var figure = kit.Group("Void", body).Sized(320, 320).At(Anchor.Center).Hidden();
        layer.Holding(figure);
        // One connector serves both movements. The arrival's Moved goes through the notifier into
        // it, and the rise and sink steps each hold it as their completion event. This works
        // because the steps take turns, with the talk between them.
        var moved = new EventConnector();
        // The figure is 320 high, so at -760 its top edge lies 600 below the centre, and the way
        // up to 170 covers 930 units. A larger figure or a taller view needs a lower hidden
        // position.
        var arrival = layer.Add(new ViewVoidArrival { _void = figure, _risenPosition = new(0, 170), _hiddenPosition = new(0, -760) });
        arrival.Moved.Add(layer.Add(new EventConnectorNotifier { _eventConnector = moved }).CallEvent);

        var holder = root.AddChild("Void tutorial");
        var settle = Step(holder, new TSWaitUncovered());
        var rise = Step(holder, new TSVoidMovement { _eventCompleted = moved });
        // The step's start sets the void moving, so it stays down until the settling step before
        // it is over.
        rise.StepStarted.Add(arrival.Rise);
        // The words come through the dialogue screen passed in, so this tutorial is given no
        // description text of its own.
        var talk = Step(holder, TutorialsRecipe.Dialogue(dialogue, "arrival", delay: 0.3f));
        var sink = Step(holder, new TSVoidMovement { _eventCompleted = moved });
        sink.StepStarted.Add(arrival.Sink);
        var tutorial = holder.Add(new VoidAppearanteTutorial
        {
            tutorialId = VoidId,
            _tutorialConnector = TutorialsRecipe.Connector(VoidId),
            _isFullScreen = true,
            steps = [settle, rise, talk, sink],
        });
        HoldBackKey(holder, tutorial);
    }

    /// <summary>For the panel that a step's target stands in to ease in before the hand comes to it.</summary>
    private const float SettleSeconds = 0.4f;

    // Where the hand rests against its target, and where the short lines stand.
    private static readonly Vector2 Rest = new(0.1f, -0.1f);
    /// <summary>
    /// The sign of Y matters beyond the placing: Tap and Close take a negative Y to mean words at
    /// the top and set _isDescriptionUp from it.
    /// </summary>
    private static readonly Vector2 Top = new(0, -110);
    private static readonly Vector2 BottomWords = new(0, 250);

    /// <summary>The words above the home bar, for a step that brings in the bar's button of that key.</summary>
    private static (Vector2 Position, string[] Shows) Above(string buttonKey) => (BottomWords, [buttonKey]);

    /// <summary>
    /// For steps that bring in no button: it passes an empty list of objects to show. The compiler
    /// tells the two overloads apart by the fourth argument, a plain position here and a pair
    /// there.
    /// </summary>
    private static TSClickButton Tap(string buttonKey, SceneObject hand, string words, Vector2 wordsAt, bool removeHighlight = false) =>
        Tap(buttonKey, hand, words, (wordsAt, []), removeHighlight);

    /// <summary>
    /// Derives the words' side from their place. Above gives Y 250, so _isDescriptionUp is false;
    /// Top gives Y -110, so it is true. A place at Y 0 counts as not up.
    /// </summary>
    private static TSClickButton Tap(string buttonKey, SceneObject hand, string words, (Vector2 Position, string[] Shows) place, bool removeHighlight = false) => new()
    {
        _buttonRef = buttonKey,
        _highlightButton = true,
        _removeHighlight = removeHighlight,
        pointer = hand,
        pointerOffset = Rest,
        _waitTime = SettleSeconds,
        _stepDescription = words,
        _descriptionPosition = place.Position,
        _isDescriptionUp = place.Position.Y < 0,
        _objectsToShowOnEnter = place.Shows,
    };

    /// <summary>
    /// Needs two keys, the screen that has to close and the button that closes it. The caller
    /// decides on the highlight: the expeditions screen asks for it, the two upgrades screens do
    /// not.
    /// </summary>
    private static TSCloseScreen Close(string screenKey, string buttonKey, SceneObject hand, string words, Vector2 wordsAt, bool highlight) => new()
    {
        _screenRef = screenKey,
        _buttonRef = buttonKey,
        _highlightButton = highlight,
        _removeHighlight = false,
        pointer = hand,
        pointerOffset = Rest,
        _waitTime = SettleSeconds,
        _stepDescription = words,
        _descriptionPosition = wordsAt,
        _isDescriptionUp = wordsAt.Y < 0,
    };

    /// <summary>The back key waits while the tutorial runs, so that it cannot close a screen a step is waiting in.</summary>
    private static void HoldBackKey(SceneObject holder, TutorialBase tutorial)
    {
        // The two handlers form a pair: the key goes at the start and returns on completion, so a
        // tutorial that uses this must raise both events. Swap does without it.
        var back = holder.Add(new TSABackButtonEnabler());
        tutorial.TutorialStarted.Add(back.DisableBackButton);
        tutorial.TutorialCompleted.Add(back.EnableBackButton);
    }

    /// <summary>
    /// Returns the step in its own type, so that callers can still reach events such as
    /// StepStarted. The child is named after the step's runtime type, and names repeat within a
    /// holder: the expeditions tutorial has five children called TSClickButton, so a search by name
    /// would meet only the first.
    /// </summary>
    private static T Step<T>(SceneObject holder, T step) where T : TutorialStep => holder.AddChild(step.GetType().Name).Add(step);

    /// <summary>
    /// Registers the condition by two routes: when the tutorial is completed in play, and when it
    /// counts as completed from the start. With the first alone, a run that begins with the
    /// tutorial already done would leave the condition unregistered.
    /// </summary>
    private static void Condition(SceneObject holder, TutorialBase tutorial, string condition)
    {
        var register = holder.Add(new ConditionRegister { condition = condition });
        tutorial.TutorialCompleted.Add(register.RegisterCondition);
        tutorial.TutorialCompletedFromStart.Add(register.RegisterCondition);
    }

    /// <summary>
    /// Inactive screens are searched too, because a screen that is not open at this moment must
    /// still be found. The first of that name wins, and none at all is an error at once, not a key
    /// bound to nothing.
    /// </summary>
    private static SceneObject Screen(string name) =>
        Scene.FindAll<UIScreen>(includeInactive: true).Find(screen => screen.Name == name)?.SceneObject
        ?? throw new InvalidOperationException($"No recipe has made the screen {name}.");

    /// <summary>The object of that name under <paramref name="root"/>, which must hold one.</summary>
    public static SceneObject Inside(SceneObject root, string name)
    {
        // Goes depth first: each child is checked and then its whole subtree before the next
        // sibling, and the root itself is not considered. If the first child holds a "Close" deep
        // inside and the second child is itself named "Close", the deep one is returned, so names
        // sought here should be unique under their root.
        foreach (var child in root.Children)
        {
            if (child.Name == name)
                return child;
            if (Find(child, name) is { } found)
                return found;
        }
        // Reached only when the whole tree has been walked without a match.
        throw new InvalidOperationException($"{root.Name} holds nothing named {name}.");

        // Answers null instead of throwing, since a miss in one branch only means that the search
        // moves on to the next sibling.
        static SceneObject? Find(SceneObject parent, string name)
        {
            foreach (var child in parent.Children)
            {
                if (child.Name == name)
                    return child;
                if (Find(child, name) is { } found)
                    return found;
            }
            return null;
        }
    }
}
