using BC.Veltrani.Audio;
using BC.Veltrani.Dialogues;
using BC.Veltrani.Tweens;

namespace Veltrani.Scenes;

/// <summary>
/// What every dialogue shows: a speech panel at the foot of the view with the speaker's portrait over its corner, a
/// star that asks for a tap, and the answers stacked above it. A tap anywhere else is a tap on the dialogue.
/// </summary>
internal sealed record DialogueBox(
    Label Text, Drawable Star, SceneObject Answers, ViewDialogueAnswerButton[] Buttons, ViewDialogueAnswerButton Reference,
    TweenGroup ButtonsTween, Button Tap, DialogueFaceViewController Face)
{
    public const string TapName = "Dialogue";
    public const int Portrait = 150;

    private const float PanelHeight = 220;
    /// <summary>Beside the portrait.</summary>
    public const float AnswersWidth = View.Width - 32 - Portrait - 32;

    /// <param name="speaker">The body behind the face, or none.</param>
    /// <param name="talking">The mouth shapes, the silent face among them.</param>
    public static DialogueBox Build(Kit kit, SceneObject screen, string? speaker, string silent, string[] talking, string? voice)
    {
        var tap = kit.Group(TapName).Stretched().With(new TouchArea());
        var button = tap.Add(new Button());

        var text = kit.Value(TextStyle.Body with { Size = 24 }).Named("Line").Stretched(34, 30, 34, 40);
        var star = kit.Glyph("star", 30, Palette.Gold).At(Anchor.BottomRight, -30, 30);
        star.Add(new IdleMotion { _breath = 0.12f, _period = 0.9f });
        var panel = kit.Panel().Sized(View.Width - 32, PanelHeight).At(Anchor.Bottom, 0, 26 + PanelHeight / 2).Holding(text, star);
        // A tap on the words goes on, like a tap anywhere else.
        panel.Require<Box>().TakesTouches = false;

        var face = kit.Icon(silent, Portrait * 0.8f).At(Anchor.Center, 0, -6);
        var portrait = kit.Plate(Palette.Violet, Portrait / 2).Sized(Portrait, Portrait).At(Anchor.BottomLeft, 32 + Portrait / 2, 26 + PanelHeight + Portrait / 2 - 6);
        portrait.Require<Box>().BorderWidth = 5;
        if (speaker != null)
            portrait.Holding(kit.Icon(speaker, Portrait * 0.92f).At(Anchor.Center));
        portrait.Holding(face);
        var talker = portrait.Add(new DialogueFaceViewController
        {
            _face = face.Require<Image>(),
            _idleFace = Sprite.Load(silent),
            _talkingFaces = [.. talking.Select(Sprite.Load)],
            _updateFaceRate = 0.12f,
            _voiceEmitter = voice == null ? null : Sounds.Emitter(portrait, voice),
        });

        var buttons = new ViewDialogueAnswerButton[DialogueContent.MostAnswers];
        var column = kit.Column(12).Named("Answers").Sized(AnswersWidth, 0).At(Anchor.BottomRight, -16, 26 + PanelHeight + 18);
        column.Require<ColumnLayout>().FitsHeight = true;
        column.Rect.Pivot = Anchor.BottomRight;
        var tweens = new List<TweenUtilities>();
        for (var i = 0; i < buttons.Length; i++)
        {
            var label = kit.Value(TextStyle.Bright);
            var answer = kit.Button(Palette.Violet, null, label).Named($"Answer {i + 1}");
            buttons[i] = answer.Add(new ViewDialogueAnswerButton { _txtAnswer = label.Require<Label>() });
            answer.Require<Button>().Clicked.Add(buttons[i].OnAnswerClicked);
            tweens.Add(answer.Add(new TweenUtilities
            {
                tweens = [new() { tweenType = TweenType.Scale, initialValue = new(0.6f), endValue = Vector2.One, tweenDuration = 0.3f, ease = Ease.OutBack, tweenDurationReverse = 0.2f, easeReverse = Ease.InQuad, delay = i * 0.08f }],
            }));
            column.Holding(answer.Hidden());
        }

        var measure = kit.Value(TextStyle.Bright).Named("Widest answer").Hidden();
        var reference = measure.Add(new ViewDialogueAnswerButton { _txtAnswer = measure.Require<Label>() });
        var group = screen.Add(new TweenGroup { tweeners = [.. tweens] });
        screen.Holding(tap, portrait, panel, column, measure);
        return new DialogueBox(text.Require<Label>(), star.Require<Image>(), column, buttons, reference, group, button, talker);
    }
}
