using BC.Veltrani.Audio;
using BC.Veltrani.Dialogues;

namespace Veltrani.Scenes;

/// <summary>The game's dialogue screen, in which the void speaks over the dimmed planets.</summary>
internal static class DialogueRecipe
{
    public const string ScreenName = "DialogueScreen";

    public static ViewDialogueController Build(GameStage stage)
    {
        var kit = stage.Kit;
        var screen = kit.Screen(ScreenName, Palette.Dim, SortingLayers.Story);
        screen.AllowBackButtonClose = false;
        var box = DialogueBox.Build(kit, screen.SceneObject, "planets/void/body", "planets/void/face-idle",
            ["planets/void/face-talk", "planets/void/face-idle"], voice: null);
        var view = screen.SceneObject.Add(new ViewDialogueController
        {
            _talkingFace = box.Face,
            _voice = Sounds.Emitter(screen.SceneObject, "voice-void"),
            txtDialogue = box.Text,
            _starImage = box.Star,
            _buttonsRect = box.Answers,
            _mainButton = box.Tap,
            _answers = box.Buttons,
            _buttonReference = box.Reference,
            _buttonsTween = box.ButtonsTween,
            _widestAnswers = DialogueBox.AnswersWidth,
        });
        return view;
    }
}
