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
        var home = Camera.Main.SceneObject.Position;
        Run.Shared<SplashScreenStartedEvent>().OnInvoked += () => Assert.Fail("A replay is no start.");

        Run.Shared<EventCreditsCompleted>().InvokeEvent();
        Run.Shared<EventCreditsSequenceCompleted>().InvokeEvent();
        game.Wait(0.6);
        Assert.True(game.Shows("Splash") && Camera.Main.SceneObject.Position.Y > home.Y + 3);

        game.Wait(3);
        Assert.False(game.Shows("Splash"));
        Assert.InRange(Vector2.Distance(home, Camera.Main.SceneObject.Position), 0, 0.01);
        game.Tap("Options");
    }
}
