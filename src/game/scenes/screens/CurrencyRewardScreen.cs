/*
 * Builds the popup for a currency reward and the view that drives it, then returns the view for
 * callers to show rewards with. The sections, labels and advert controllers are handed to the
 * view, which fills them, while the wiring here covers the buttons and the back key. Nothing in
 * this code pays the reward itself.
 */
using BC.Veltrani.Rewards;
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;

namespace Veltrani.Scenes;

/// <summary>A reward, paid already: its gems and coins under a burst of rays, to collect or to double with a video.</summary>
internal static class CurrencyRewardScreen
{
    /// <summary>The placements that a reward can offer; the first stands in for the others.</summary>
    private static readonly AdType[] Placements = [AdType.DefaultRewardedVideo, AdType.RewardedVideoDuplicateWormhole, AdType.RewardedVideoDoubleMinigame];

    public static ViewCurrencyReward Build(GameStage stage)
    {
        var kit = stage.Kit;
        var popup = kit.Popup("CurrencyRewardScreen", title: "RewardTitle", closable: false);
        var (hard, hardAmount) = Amount(kit, "Hard reward", "icons/gems-2");
        var (soft, softAmount) = Amount(kit, "Soft reward", "icons/coins-2");
        var collect = kit.Button("RewardCollect", null).Sized(190, Kit.ButtonHeight);
        // Starts hidden and is given to the advert view as its content, so the offer is not there
        // by default. Its tween starts on enable, which makes it beckon each time it appears.
        var watch = kit.DoubleButton("RewardDouble").Hidden();
        watch.Add(new TweenUtilities { startTweenOnEnable = true, tweens = [Kit.Beckoning] });
        popup.Body.Holding(
            kit.Group("Prize", kit.Rays(300, Palette.Gold.WithAlpha(0.55f)).At(Anchor.Center), kit.Icon("icons/gift", 120).At(Anchor.Center))
                .Sized(0, 150),
            kit.Paragraph("RewardBody").Sized(0, 32),
            kit.Row(26, hard, soft).Sized(0, 64),
            kit.Row(16, collect, watch).Sized(0, Kit.ButtonHeight + 8));

        // Gets one advert controller per placement, in the order of Placements, so the default one
        // must stay first.
        var view = stage.Keep(new ViewCurrencyReward
        {
            _screen = popup.Screen,
            hardCurrencySection = hard,
            txtHardCurrency = hardAmount,
            softCurrencySection = soft,
            txtSoftCurrency = softAmount,
            _adControllers = [.. Placements.Select(placement => stage.Keep(new AdController { Ad = placement }))],
            _viewAd = stage.Keep(new ViewAdController { adContent = watch }),
        });
        stage.Keep(new CurrencyRewardClaimer());
        // The collect button and the back key share this, so leaving by either way ends the reward
        // alike: first the view, then the popup.
        Action collected = () => { view.Close(); popup.Close(); };
        collect.Require<Button>().Clicked.Add(collected);
        popup.Screen.BackButtonPressed.Add(collected);
        watch.Require<Button>().Clicked.Add(view.WatchAd);
        return view;
    }

    private static (SceneObject Section, Label Amount) Amount(Kit kit, string name, string icon)
    {
        var amount = kit.Value(TextStyle.Amount, "0");
        return (kit.Row(8, kit.Icon(icon, 60), amount).Named(name), amount.Require<Label>());
    }
}
