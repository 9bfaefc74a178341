using BC.Veltrani.Audio;
using BC.Veltrani.Dialogues;
using BC.Veltrani.Ending;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Gameplay;
using BC.Veltrani.Patterns;
using BC.Veltrani.Tweens;
using Brindlecove.Framework.UI;

namespace Veltrani.Scenes;

/// <summary>
/// The end of the story. The last star spirals into the void while black bars close in; the void gulps it down and
/// glows until the view is all light, which clears on the void's new look; the void then speaks, and the credits
/// roll to their own music before the splash opens the game again.
/// </summary>
internal static class EndingRecipe
{
    /// <summary>The credits that the roll and the settings' page share, in gold and cream on the night's dark.</summary>
    public static CreditsConfig Credits() => CreditsContent.Shared(Palette.Gold, Palette.Cream);

    public const string EndGameScreenName = "EndGameScreen";
    public const string DialogueScreenName = "EndingDialogueScreen";
    public const string CreditsScreenName = "CreditsScreen";

    /// <summary>Seconds from the last star's making to its arrival in the void.</summary>
    public const float FlightSeconds = 1.8f;

    /// <summary>Where the story sequence of the ending is found, for those who report on it.</summary>
    public const string SequencePath = "Narrative/ending";
    private const string SequenceName = "ending";

    private const float BarHeight = 110;

    /// <summary>How long the credits take to fade to black at their end.</summary>
    private const float CoverSeconds = 1.2f;

    /// <summary>How far down the view the first credit stands as the roll begins, as a share of its height.</summary>
    private const float FirstCreditFromTop = 0.75f;

    /// <summary>The part of the ending that the galaxy's last planet needs; it is made before the galaxy.</summary>
    public static EndingSequence BuildSequence(Kit kit)
    {
        var root = new SceneObject("Ending");
        var blocker = kit.Layer(SortingLayers.Tutorial).AddChild("Input blocker").Stretched().With(new TouchArea());

        var flash = Canvas.Create("Ending light", SortingLayers.Tutorial + 1);
        var light = flash.Add(new Box { Color = Color.Parse("#FFF1C9"), TakesTouches = true, FillsWindow = true });
        flash.IsActive = false;

        var timeline = new SceneObject("Ending timeline");
        var glow = Glow(timeline, "fx/glow", Palette.Gold);
        var rays = Glow(timeline, "fx/rays", Palette.Gold);
        rays.SceneObject.Add(new IdleMotion { _spin = 40 });
        var ending = root.Add(new EndingSequence
        {
            pathPool = root.Add(new PathFollowerPool { pathFollowerTemplate = Flight() }),
            endingTimeline = timeline,
            _inputBlocker = blocker,
        });
        timeline.Add(new EndingTimeline { _ending = ending, _flash = light, _glow = glow, _rays = rays });
        timeline.IsActive = false;
        return ending;
    }

    /// <summary>Gives the ending planet its second look and the ending its planet.</summary>
    public static void DressPlanet(SceneObject planet, SceneObject lookRoot, PlanetData data, PlanetContent content, EndingSequence ending)
    {
        var look = PlanetLook.DressWithEnding(lookRoot, data);
        content.notAttachActionReference = ending.SceneObject;
        ending.pathPool.parent = planet;
        ending.endingPlanetState = planet.Add(new EndingPlanetState
        {
            normalPlanet = look.Normal,
            endingPlanet = look.Ending,
            planetBounce = look.Globe.Add(new TweenUtilities
            {
                tweens = [new() { tweenType = TweenType.Scale, initialValue = new(1.16f, 0.86f), endValue = Vector2.One, tweenDuration = 0.7f, ease = Ease.OutElastic }],
            }),
            particles = [Effect(planet, ParticleRecipe.Starburst()), Effect(planet, ParticleRecipe.Burst())],
            normalFace = look.EndingFace,
            bounceFace = look.EatingFace,
        });
        ending.endingTimeline.Require<EndingTimeline>()._look = look;
    }

    /// <summary>The screens of the ending: the bars of the flight, the void's last words and the credits.</summary>
    /// <returns>Whether one of them is still in view, also while it fades out.</returns>
    public static Func<bool> BuildScreens(GameStage stage)
    {
        var kit = stage.Kit;
        var bars = kit.Screen(EndGameScreenName, backdrop: null, SortingLayers.Story);
        bars.AllowBackButtonClose = false;
        bars.SceneObject.Holding(
            kit.Plate(Color.Black, 0).Named("Upper bar").Sized(View.Width, BarHeight).At(Anchor.Top, 0, -BarHeight / 2),
            kit.Plate(Color.Black, 0).Named("Lower bar").Sized(View.Width, BarHeight).At(Anchor.Bottom, 0, BarHeight / 2),
            kit.Text("EndGameTitle", TextStyle.Title with { Color = Palette.Gold }).Sized(View.Width, BarHeight).At(Anchor.Bottom, 0, BarHeight / 2));
        stage.Keep(new ViewEndGame { screen = bars, waitTime = 0.3f });
        stage.Keep(new EventConnectorListener { _eventConnector = Run.Shared<EventEndingSequenceCompleted>() })
            .Heard.Add(() => UIController.Instance.CloseScreen(bars));

        var (credits, creditsScreen) = Credits(stage);
        var dialogue = Dialogue(stage);
        dialogue.DialogueCompleted.Add(() =>
        {
            UIController.Instance.OpenScreen(creditsScreen);
            credits.StartSequence();
        });
        return () => bars.SceneObject.IsActiveInHierarchy || dialogue.uiScreen.SceneObject.IsActiveInHierarchy
            || creditsScreen.SceneObject.IsActiveInHierarchy;
    }

    private static ViewEndingDialogueController Dialogue(GameStage stage)
    {
        var kit = stage.Kit;
        var screen = Story(kit.Screen(DialogueScreenName, Palette.Night.WithAlpha(0.8f), SortingLayers.Story));
        var friends = kit.Picture("story/ending-friends").At(Anchor.Top, 0, -270);
        friends.Add(new IdleMotion { _bob = 5, _period = 3.4f });
        screen.SceneObject.Holding(kit.Rays(560, Palette.Gold.WithAlpha(0.25f)).At(Anchor.Top, 0, -270), friends);
        var box = DialogueBox.Build(kit, screen.SceneObject, "planets/void/body-ending", "planets/void/face-ending",
            ["planets/void/face-ending-talk", "planets/void/face-ending"], voice: "voice-void");
        var view = stage.Keep(new ViewEndingDialogueController
        {
            uiScreen = screen,
            _voidFace = box.Face,
            txtDialogue = box.Text,
            _starImage = box.Star,
            _buttonsRect = box.Answers,
            _mainButton = box.Tap,
            _answers = box.Buttons,
            _buttonReference = box.Reference,
            _buttonsTween = box.ButtonsTween,
            _widestAnswers = DialogueBox.AnswersWidth,
        });
        view.DialogueCompleted.Add(() => Close(screen));

        var sequence = Sequence();
        screen.ScreenOpened.Add(sequence.RaiseSequenceStarted);
        view.NextDialogueLoaded.Add(sequence.RaiseStepCompleted);
        view.DialogueCompleted.Add(sequence.RaiseSequenceCompleted);
        return view;
    }

    /// <summary>The ending's story sequence, one for the run so that its reports follow it from game scene to game scene.</summary>
    public static NarrativeSequenceConnector Sequence()
    {
        if (Resources.Load<NarrativeSequenceConnector>(SequencePath) is { } registered)
            return registered;
        var sequence = new NarrativeSequenceConnector { AssetName = SequenceName };
        sequence.Initialize(sequence.AssetName);
        Resources.Register(SequencePath, sequence);
        return sequence;
    }

    private static (ViewCredits, UIDefaultScreen) Credits(GameStage stage)
    {
        var kit = stage.Kit;
        var screen = Story(kit.Screen(CreditsScreenName, Palette.Night, SortingLayers.Story));
        var text = kit.Value(TextStyle.Bright with { Size = 28, Wraps = true, Outline = 0 }).Named("Credits text");
        var content = kit.Column(0, text).Named("Credits content");
        // Most of the empty lines that begin and end the roll lie beyond the top and the bottom of the view, so that
        // the first credit rises from low in the view at once, and the closing words follow soon after the last.
        var line = text.Require<Label>().LineHeight;
        var beyondTop = ViewCredits.LinesBefore * line - View.Height * FirstCreditFromTop;
        var beyondBottom = ViewCredits.LinesAfter * line - View.Height;
        var scroll = kit.Scroll(content).Stretched(30, -beyondTop, 30, -beyondBottom);
        scroll.Require<ScrollView>().Interactable = false;
        var theEnd = kit.Text("CreditsTheEnd", TextStyle.Title with { Size = 40, Color = Palette.Gold }).Sized(View.Width, 80).At(Anchor.Center).Hidden();
        var container = kit.Group("Credits", scroll, theEnd).Stretched();
        var skip = kit.RoundButton("fast", null, size: 64).Named("Skip credits").At(Anchor.TopRight, -52, -56);
        var cover = kit.Plate(Color.Black, 0).Named("Black cover").Stretched().Hidden();
        var friends = kit.Picture("story/ending-friends").At(Anchor.Top, 0, -250).With(new IdleMotion { _bob = 5, _period = 3.4f });
        friends.Require<Image>().Alpha = 0.3f;
        screen.SceneObject.Holding(friends, container, skip, cover);

        var view = stage.Keep(new ViewCredits
        {
            credits = Credits(),
            // About half a minute for the roll, and three times as fast while held.
            scrollSpeed = 0.032f,
            scrollExtraSpeed = 0.096f,
            creditsContainer = container,
            blackCover = cover,
            txtCreditsText = text.Require<Label>(),
            txtTheEnd = theEnd,
            scroll = scroll.Require<ScrollView>(),
            _closeButton = skip,
        });
        skip.Require<Button>().Clicked.Add(view.OnCloseCreditsPressed);
        screen.BackButtonPressed.Add(view.OnCloseCreditsPressed);
        var black = cover.Require<Box>();
        // The credits' music dies away with the picture; the splash that follows brings the game's own back.
        cover.Add(new MusicFader { fadeDuration = CoverSeconds, volumeTarget = 0, fadeImmediatelly = true, fadeOnEnable = true });
        cover.Add(new EnableEvents
        {
            OnEnableEvent =
            {
                () =>
                {
                    black.Alpha = 0;
                    black.TweenAlpha(1, CoverSeconds).Eased(Ease.InOutSine).OnComplete(view.OnFadeToBlackCompleted);
                },
            },
        });
        view.creditsFinished.Add(() => Close(screen));
        return (view, screen);
    }

    /// <summary>A story screen stays until its story ends: no back key, and no other screen sends it away.</summary>
    private static UIDefaultScreen Story(UIDefaultScreen screen)
    {
        screen.AllowBackButtonClose = false;
        screen.ScreenOpened.Add(() => screen._isPermanent = true);
        return screen;
    }

    private static void Close(UIDefaultScreen screen)
    {
        screen._isPermanent = false;
        UIController.Instance.CloseScreen(screen);
    }

    /// <summary>A spiral from the orbit down into the planet; the follower turns it towards the star.</summary>
    private static Template Flight() => new("Last star's flight", root =>
    {
        var top = new Vector2(0, PlanetLook.OrbitRadius);
        root.Add(new PathFollower
        {
            path = root.Add(new SplineShape
            {
                Points =
                [
                    new(top, RightTangent: new(1.6f, 0.2f)),
                    new(new(1.1f, 0.5f), LeftTangent: new(0.3f, 0.7f), RightTangent: new(-0.3f, -0.7f)),
                    new(Vector2.Zero, LeftTangent: new(0.5f, -0.2f)),
                ],
            }),
            duration = FlightSeconds,
            easeType = Ease.InQuad,
        });
    });

    private static SpriteRenderer Glow(SceneObject parent, string sprite, Color color) =>
        parent.AddChild(Path.GetFileName(sprite)).Add(new SpriteRenderer
        {
            Sprite = Sprite.Load(sprite),
            Color = color,
            SortingLayer = SortingLayers.Effects,
            Alpha = 0,
        });

    private static SceneObject Effect(SceneObject planet, Template effect)
    {
        var copy = effect.Instantiate(planet);
        copy.IsActive = false;
        return copy;
    }
}
