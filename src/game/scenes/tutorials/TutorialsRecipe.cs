using BC.Veltrani.Dialogues;
using BC.Veltrani.Tutorials;

namespace Veltrani.Scenes;

/// <summary>
/// What every tutorial draws with: the dimming that lifts one element above it, the pointing hand and the line of
/// words, with the helpers by which a tutorial brings in the home screen's buttons and plays its dialogues.
/// </summary>
internal static class TutorialsRecipe
{
    /// <summary>Above the highlighted element, which takes the tutorial layer's order + 1.</summary>
    public const int HandLayer = SortingLayers.Tutorial + 10;

    private const string ConnectorsPath = "Tutorials/";

    /// <summary>The run's channel of the tutorial of that id, which the analytics listen to.</summary>
    public static TutorialConnector Connector(string id)
    {
        if (Resources.Load<TutorialConnector>(ConnectorsPath + id) is { } registered)
            return registered;
        var connector = new TutorialConnector { AssetName = id };
        connector.Initialize(id);
        Resources.Register(ConnectorsPath + id, connector);
        return connector;
    }

    /// <summary>The channels of every tutorial of the game, for the analytics.</summary>
    public static TutorialConnector[] Connectors() =>
        [Connector(CoreLoopTutorial.Id), .. LaterTutorialsRecipe.Ids.Concat(RemindersRecipe.Ids).Select(Connector)];

    public static TutorialOverlay BuildOverlay(Kit kit)
    {
        var layer = kit.Layer(SortingLayers.Tutorial);
        var dimming = kit.Group("Dimming").Stretched().With(new Image { Sprite = Sprite.Load("ui/dimming"), KeepsShape = false });
        var blocker = kit.Group("Blocker", dimming).Stretched().With(new TouchArea());
        layer.Holding(blocker);
        var highlighter = layer.Add(new TutorialHighlighter
        {
            _highlightCanvas = layer.Require<Canvas>(),
            _blockerCanvasGroup = blocker.Add(new CanvasGroup()),
            _blockerValue = dimming.Add(new CanvasGroup { BlocksTouches = false }),
        });

        var handLayer = kit.Layer(HandLayer);
        var words = TutorialLook.Words(kit, handLayer);
        return new TutorialOverlay(highlighter, TutorialLook.Hand(kit, handLayer), words);
    }

    /// <summary>
    /// The tutorial brings these in: they stay hidden while it waits or runs, until one of its steps shows them, and
    /// they are shown when it ends or is skipped. A tutorial found complete leaves them as they are, shown.
    /// </summary>
    public static void Introduces(TutorialBase tutorial, params string[] keys)
    {
        tutorial.objectsToHideIfNotCompleted = [.. tutorial.objectsToHideIfNotCompleted, .. keys];
        tutorial.objectsToHideKeys = [.. tutorial.objectsToHideKeys, .. keys];
        tutorial.objectsToShowOnCompleteKeys = [.. tutorial.objectsToShowOnCompleteKeys, .. keys];
    }

    /// <summary>A step that plays a dialogue of content/dialogues.json on the game's dialogue screen.</summary>
    public static TSDialogue Dialogue(ViewDialogueController view, string dialogue, float delay = 0)
    {
        var config = DialogueContent.Load().GetValueOrDefault(dialogue)
            ?? throw new InvalidOperationException($"content/dialogues.json has no dialogue {dialogue}.");
        var step = new TSDialogue { _dialogueController = view, _dialogueConfig = config, _delay = delay };
        var screen = view.SceneObject.Require<UIDefaultScreen>();
        step.StepStarted.Add(() => UIController.Instance.OpenScreen(screen));
        return step;
    }
}

/// <summary>The dimming, the hand and the words that the tutorials share.</summary>
internal sealed record TutorialOverlay(TutorialHighlighter Highlighter, SceneObject Hand, TextLocalized Words);
