using BC.Veltrani.Audio;
using BC.Veltrani.Dialogues;

namespace Veltrani.Scenes;

/// <summary>The game's dialogue screens over the dimmed planets: the void's, and the first planet's, which guides a new player.</summary>
internal static class DialogueRecipe
{
    public const string ScreenName = "DialogueScreen";
    public const string GuideScreenName = "GuideDialogueScreen";

    public static ViewDialogueController Build(GameStage stage) =>
        Build(stage, ScreenName, "planets/void", ["planets/void/face-talk", "planets/void/face-idle"], "voice-void");

    /// <summary>The meadow planet speaks; it has no voice of its own, so its words come in silence.</summary>
    public static ViewDialogueController BuildGuide(GameStage stage) =>
        Build(stage, GuideScreenName, "planets/meadow", ["planets/meadow/face-clicked", "planets/meadow/face-idle"], voice: null);

    private static ViewDialogueController Build(GameStage stage, string name, string speaker, string[] talking, string? voice)
    {
        var kit = stage.Kit;
        var screen = kit.Screen(name, Palette.Dim, SortingLayers.Story);
        screen.AllowBackButtonClose = false;
        var box = DialogueBox.Build(kit, screen.SceneObject, speaker + "/body", speaker + "/face-idle", talking, voice: null);
        var view = screen.SceneObject.Add(new ViewDialogueController
        {
            _talkingFace = box.Face,
            _voice = voice == null ? null : Sounds.Emitter(screen.SceneObject, voice),
            txtDialogue = box.Text,
            _starImage = box.Star,
            _buttonsRect = box.Answers,
            _mainButton = box.Tap,
            _answers = box.Buttons,
            _buttonReference = box.Reference,
            _buttonsTween = box.ButtonsTween,
            _widestAnswers = DialogueBox.AnswersWidth,
        });
        view.DialogueCompleted.Add(() => UIController.Instance.CloseScreen(screen));
        return view;
    }
}
