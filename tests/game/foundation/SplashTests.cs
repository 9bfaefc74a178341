/*
 * Checks the splash in a running game: the back key while it shows, its replay after the credits,
 * and which side of the planet it picks. The first two tests drive a returning player's game and
 * read the result through Shows, HasQuit and the main camera. The third calls the controller
 * directly, because one game has to yield many choices. Time moves only when a test waits, steps
 * or advances the clock, so the waits decide which phase of the splash is observed.
 */
using BC.Veltrani.Ending;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Foundation;

public sealed class SplashTests
{
    [Fact]
    public void The_splash_holds_the_back_key_until_it_has_gone()
    {
        using var game = TestGame.Returning();
        game.Host.Start(VeltraniGame.Definition);
        game.Back();
        // The first press is swallowed while the splash is up. The same key quits further down,
        // which shows that the splash was what held it.
        Assert.True(game.Shows("Splash") && !game.Host.Run.HasQuit);

        game.Wait(2.5);
        Assert.False(game.Shows("Splash"));
        game.Back();
        Assert.True(game.Host.Run.HasQuit);
    }

    [Fact]
    public void After_the_credits_the_splash_plays_again_and_gives_the_view_back()
    {
        using var game = TestGame.Returning();
        // Taken before the credits events, since the replay moves the camera and the end of the
        // test measures the way back to this point.
        var home = Camera.Main.SceneObject.Position;
        Run.Shared<SplashScreenStartedEvent>().OnInvoked += () => Assert.Fail("A replay is no start.");

        Run.Shared<EventCreditsCompleted>().InvokeEvent();
        Run.Shared<EventCreditsSequenceCompleted>().InvokeEvent();
        game.Wait(0.6);
        // At 0.6 seconds the replay is under way, with the camera more than 3 units above home.
        Assert.True(game.Shows("Splash") && Camera.Main.SceneObject.Position.Y > home.Y + 3);

        game.Wait(3);
        Assert.False(game.Shows("Splash"));
        Assert.InRange(Vector2.Distance(home, Camera.Main.SceneObject.Position), 0, 0.01);
        game.Tap("Options");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_always_meets_the_planets_face_and_a_returning_one_sees_either_side(bool returning)
    {
        using var game = returning ? TestGame.Returning() : new TestGame();
        if (!returning)
        {
            game.WriteSettings(new() { ["settingsLanguage"] = "English" });
            game.Start();
        }

        // The search includes inactive objects, so it does not depend on whether the splash is
        // still showing. Single also fails if there is more than one controller.
        var splash = Scene.FindAll<SplashScreenController>(includeInactive: true).Single();
        var backs = 0;
        for (var start = 0; start < 100; start++)
        {
            // The clock moves 37 ms before each choice, so the hundred choices are not all made at
            // one moment.
            game.AdvanceClock(TimeSpan.FromMilliseconds(37));
            game.Host.Step();
            splash.ChoosePlanetFace();
            Assert.NotEqual(splash.screen.planetFront.IsActive, splash.screen.planetBack.IsActive);
            backs += splash.screen.planetBack.IsActive ? 1 : 0;
        }

        // An even choice gives about 50 backs in 100. The range of 30 to 70 leaves room for chance
        // yet still fails a choice that is fixed to one side.
        if (returning)
            Assert.InRange(backs, 30, 70);
        else
            Assert.Equal(0, backs);
    }
}
