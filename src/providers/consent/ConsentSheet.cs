using static Veltrani.Providers.Sheet;

namespace Veltrani.Providers;

/// <summary>The local consent form: one question, two answers, and the answer given before marked.</summary>
internal sealed class ConsentSheet(Action<bool> answered) : Component
{
    /// <param name="before">The answer given before, or null the first time.</param>
    public static void Show(bool? before, Action<bool> answered) => Scene.Build(() =>
    {
        var sheet = new ConsentSheet(answered);
        var panel = Panel(Cream, 36).Sized(492, 0)
            .With(new ColumnLayout { Spacing = 14, Padding = new Vector2(24, 28), FitsHeight = true })
            .Holding(
                Picture("ui/privacy", 200, 136),
                Heading("ConsentFormTitle", 34, Ink),
                Text("ConsentFormBody", 20, Ink),
                Choice("ConsentAllow", "ConsentFormAllow", before == true, () => sheet.Answer(true)),
                Choice("ConsentDeny", "ConsentFormDeny", before == false, () => sheet.Answer(false)),
                Text("ConsentFormHonest", 16, Ink.WithAlpha(0.7f)));
        // The back key asks the question again rather than answer it.
        Open("ConsentSheet", Night.WithAlpha(0.85f), () => { }).With(sheet).Holding(panel);
    });

    private static SceneObject Choice(string name, string key, bool isChosenBefore, Action chosen)
    {
        var face = new SceneObject("Face").Stretched(12, 0, 12, 6).With(new RowLayout { Spacing = 8 });
        if (isChosenBefore)
            face.Holding(Picture("glyphs/check", 28, 28));
        face.Holding(Heading(key, 24, Color.White));
        return PushButton(name, face, chosen).Sized(0, 64);
    }

    private void Answer(bool allows)
    {
        SceneObject.Destroy();
        answered(allows);
    }
}
