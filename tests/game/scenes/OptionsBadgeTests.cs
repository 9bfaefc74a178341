using BC.Veltrani.Badges;
using BC.Veltrani.Colletibles;
using Veltrani.Tools;

namespace Veltrani.Tests.Scenes;

public sealed class OptionsBadgeTests
{
    /// <summary>The badges shown on the options button.</summary>
    private static int OptionsBadges(TestGame game) =>
        Scene.FindAll<ViewNotificationIndicator>(includeInactive: true)
            .Count(badge => badge.SceneObject.Name == "Options" && badge.notification.IsActive);

    [Fact]
    public void The_options_button_wears_one_badge_while_anything_behind_it_is_new()
    {
        // A new collectible waits in the room and the shop's daily gift waits for its video.
        using var game = TestGame.Returning([0, 1], prepare: game => game.WriteCollectibles(("moon-cheese", 1)));
        Assert.Equal(1, OptionsBadges(game));

        game.OpenRoom();
        game.Back();
        Assert.False(game.Find<CollectiblesNotificationListener>().ShouldNotify);
        Assert.Equal(1, OptionsBadges(game));

        game.Wait(TestGame.AdvertLoadSeconds);
        game.OpenShop();
        game.Tap("ShopDailyWatch");
        game.WatchAdvert();
        game.Wait(1);
        Assert.Equal(0, OptionsBadges(game));
    }
}
