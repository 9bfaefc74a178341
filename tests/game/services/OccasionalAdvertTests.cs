using Brindlecove.Veltrani.Ads;
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class OccasionalAdvertTests
{
    [Fact]
    public void Debug_star()
    {
        using var game = TestGame.Returning([0, 1]);
        game.Wait(TestGame.AdvertLoadSeconds);
        game.Send(game.ShootingStar);
        var logs = new List<string>();
        Log.Written += entry => logs.Add(entry.ToString());
        Assert.True(game.ShootingStar.IsFlying);
        game.Wait(1.5);
        game.Tap("ShootingStar");
        game.Wait(1);
        Assert.True(Scene.Find<HouseAdvert>() != null, string.Join("\n", logs));
    }
}
