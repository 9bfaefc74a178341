/*
 * Builds the popup for offline earnings and returns the view that controls it. The view receives
 * the labels, the coin, the advert controllers and the condition that holds it back, and the
 * buttons only call into it. Both ways of leaving, the collect button and the back key, run the
 * same closing steps.
 */
using BC.Veltrani.Economy;
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;

namespace Veltrani.Scenes;

/// <summary>Welcome back: what the critters earned while the player was away, to collect or to double with a video.</summary>
internal static class OfflineCollectorScreen
{
    /// <param name="isHeldBack">While it holds, the screen waits to open.</param>
    public static ViewOfflineCollector Build(GameStage stage, Func<bool> isHeldBack)
    {
        var kit = stage.Kit;
        var popup = kit.Popup("OfflineCollectorScreen", title: "OfflineCollectorTitle", closable: false);
        var coin = kit.Icon("icons/coin", 58);
        var amount = kit.Value(TextStyle.Amount, "0");
        var info = kit.Value(TextStyle.Note);
        // Hidden at first and handed to the advert view, so the badge is what that view governs
        // here, while the double button itself stays in the row.
        var badge = kit.Group("Video badge", kit.Glyph("video", 22).At(Anchor.Center))
            .With(new Box { Color = Palette.Violet, Radius = 18, BorderWidth = 2.5f })
            .Sized(36, 36).At(Anchor.TopRight, -4, -4).Hidden();
        var collect = kit.Button("OfflineCollectorCollect", null).Sized(190, Kit.ButtonHeight);
        var watch = kit.DoubleButton("OfflineCollectorDouble").Holding(badge);
        popup.Body.Holding(
            kit.Picture("ui/welcome-back"),
            kit.Paragraph("OfflineCollectorBody").Sized(0, 56),
            kit.Row(10, coin, amount).Sized(0, 58),
            kit.Row(6, kit.Icon("icons/offline-collector", 28), info).Sized(0, 28),
            kit.Row(16, collect, watch).Sized(0, Kit.ButtonHeight + 8));

        // The condition is passed on as a function, not as a value, so the view can ask again
        // later. The coin serves as the origin of the flying reward.
        var view = stage.Keep(new ViewOfflineCollector
        {
            collectorScreen = popup.Screen,
            txtCollected = amount.Require<Label>(),
            txtCollectorInfo = info.Require<Label>(),
            _viewAd = stage.Keep(new ViewAdController { adContent = badge }),
            _adController = stage.Keep(new AdController { Ad = AdType.RewardedVideoDoubleCollector }),
            _rewardSpawnOrigin = coin,
            isHeldBack = isHeldBack,
            _tweens = [watch.Add(new TweenUtilities { tweens = [Kit.Beckoning] })],
        });
        // The view closes before its popup. The popup has no close button of its own, so the back
        // key is given the same path as collecting.
        Action collected = () => { view.Close(); popup.Close(); };
        collect.Require<Button>().Clicked.Add(collected);
        popup.Screen.BackButtonPressed.Add(collected);
        watch.Require<Button>().Clicked.Add(view.WatchAd);
        return view;
    }
}
