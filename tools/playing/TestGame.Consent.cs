using BC.Veltrani.Consent;
using Veltrani.Scenes;

namespace Veltrani.Tools;

// A new player in the consent scene.
internal sealed partial class TestGame
{
    private const float ConsentFadeInSeconds = 0.8f;

    /// <summary>Starts the game on whatever the data folder holds, and waits out the consent scene's fade-in and the first screen's.</summary>
    public TestGame StartNew()
    {
        Host.Start(VeltraniGame.Definition);
        Wait(ConsentFadeInSeconds);
        return this;
    }

    public bool IsInGame => Scene.Name == "Game";

    /// <summary>Taps the age gate's slider where it shows that age.</summary>
    public void ChooseAge(int age)
    {
        var slider = Find<ViewAgeGate>().slider;
        var area = slider.SceneObject.Rect.Area;
        // Not on the very edge, where the finger would miss; the slider rounds to the age.
        var share = Math.Clamp((age - slider.Min) / (slider.Max - slider.Min), 0.005f, 0.995f);
        var point = slider.SceneObject.ToWorld(area.Min + new Vector2(share, 0.5f) * area.Size);
        Host.Tap(Camera.Main.WorldToScreen(point));
        Settle();
    }

    /// <summary>
    /// Answers the notice where it shows, the age gate and, for an adult, the advert consent form; then skips the opening
    /// story, unless told to stay in it, and waits out the splash.
    /// </summary>
    public TestGame AnswerConsent(int age, bool allowsPersonalisedAdverts = true, bool skipsOpening = true)
    {
        if (Shows("GdprScreen"))
            Tap("GdprOk");
        ChooseAge(age);
        Tap("AgeGateOk");
        Wait(1.6);
        if (Shows("ConsentSheet"))
            Tap(allowsPersonalisedAdverts ? "ConsentAllow" : "ConsentDeny");
        Wait(1.2);
        if (IsInOpening && skipsOpening)
            return SkipOpening();
        if (!IsInOpening)
            Host.Wait(SplashSeconds, frameSeconds: 0.05f);
        return this;
    }

    /// <summary>Answers the consent questions, then does what the first lesson shows.</summary>
    public TestGame AnswerConsentAndLearn(int age)
    {
        AnswerConsent(age);
        FollowHandToTheEnd(CoreLoop);
        Back();
        return this;
    }
}
