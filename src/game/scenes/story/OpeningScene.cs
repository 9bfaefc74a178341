/*
 * Puts together the scene of the first run's story in one pass and leaves the playing to
 * OpeningStory. Build makes the surroundings first, then the pictures, the dialogue screen and the
 * fader, and hands these to the story as its parts. From then on control runs through events: the
 * skip button calls the story's Skip, and the story's FadedOut loads the game scene.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Dialogues;
using BC.Veltrani.Loading;
using BC.Veltrani.Opening;

namespace Veltrani.Scenes;

/// <summary>
/// The first run's story, told by the meadow planet over pictures of the sleeping planets, the hungry void and the
/// first seed falling, to the home music. A skip in the corner, or the back key, goes straight on to the game.
/// </summary>
internal static class OpeningScene
{
    public const string Name = "FirstRun";
    public const string ScreenName = "OpeningScreen";
    public const string SkipName = "OpeningSkip";
    public const string StoryName = "opening";

    // The line from which each picture shows.
    private static readonly (string Line, string Picture)[] Pictures =
    [
        ("asleep", "story/opening-1"),
        ("void", "story/opening-2"),
        ("seed", "story/opening-3"),
    ];

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = Palette.Night });
        AudioRecipe.Build();
        AudioRecipe.Music(new SceneObject("Home music"), MusicKeys.Home);
        // A screen stack may already exist when this scene is built, and a second one must not be
        // added beside it.
        if (!UIController.IsInstanceAvailable)
            new SceneObject("Screen stack").Add(new UIController { _homeScene = GameScene.Name });
        SkyRecipe.Build();

        var kit = new Kit();
        var stage = kit.Layer(SortingLayers.Home);
        // Select is lazy, so ToArray is what makes the pictures, once and here; without it each
        // pass over the sequence would add another set to the stage.
        var pictures = Pictures.Select(beat =>
        {
            var picture = kit.Picture(beat.Picture).Sized(480, 420).At(Anchor.Center, 0, 150);
            picture.Add(new IdleMotion { _breath = 0.015f, _period = 4 });
            stage.Holding(picture);
            return new OpeningPicture(beat.Line, picture.Require<Image>());
        }).ToArray();

        var screen = kit.Screen(ScreenName, null, SortingLayers.Story);
        screen.AllowBackButtonClose = false;
        var box = DialogueBox.Build(kit, screen.SceneObject, "planets/meadow/body", "planets/meadow/face-idle",
            ["planets/meadow/face-clicked", "planets/meadow/face-idle"], voice: null);
        var view = screen.SceneObject.Add(new ViewDialogueController
        {
            _talkingFace = box.Face,
            txtDialogue = box.Text,
            _starImage = box.Star,
            _buttonsRect = box.Answers,
            _mainButton = box.Tap,
            _answers = box.Buttons,
            _buttonReference = box.Reference,
            _buttonsTween = box.ButtonsTween,
            _widestAnswers = DialogueBox.AnswersWidth,
        });

        var fader = kit.Layer(SortingLayers.Cover).AddChild("Fader").Stretched().Add(new Box { Color = Palette.Night, TakesTouches = true });
        var story = new SceneObject("Opening").Add(new OpeningStory
        {
            _dialogue = view,
            _story = DialogueContent.Load()[StoryName],
            _screen = screen,
            _fader = fader,
            _pictures = pictures,
        });
        // The scene change hangs on FadedOut and not on the skip button, so that a skip also goes
        // through the story before the game loads.
        var loader = story.SceneObject.Add(new LoadSceneButton());
        story.FadedOut.Add(() => loader.LoadScene(GameScene.Name));
        var skip = kit.Button(SkipName, story.Skip, Palette.Grey).Sized(150, 56).At(Anchor.TopRight, -92, -52);
        kit.Layer(SortingLayers.Tutorial).Holding(skip);
    }
}
