/*
 * Builds the mini-game's reward popup once and returns an action that pays and shows one reward
 * each time it is called. The action deposits the amounts, keeps the reward in a captured
 * variable, fills the labels and starts a waiter that opens the popup after the reward's delay.
 * Collecting then flies the amounts without paying, while a completed video flies them with
 * payment, saves and closes. The buttons and the video handler therefore depend on the action
 * having run first.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Rewards;
using BC.Veltrani.Startup;
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;
using Fennick.CurrencyCue;

namespace Veltrani.Scenes;

/// <summary>
/// What a run brought home: both amounts are deposited at once and shown a moment later, to collect, which flies the
/// coins, or to double with a video, which pays them again and saves. Until the game has one reward screen for all
/// currency rewards, the mini-game pays through this one.
/// </summary>
internal static class MiniGameRewardScreen
{
    public const string ScreenName = "MiniGameRewardScreen";

    public static Action<CurrencyRewardData> Build(GameStage stage)
    {
        var kit = stage.Kit;
        var popup = kit.Popup(ScreenName, title: "MiniGameRewardTitle", closable: false);
        var (soft, softAmount) = Section(kit, "icons/coin");
        var (hard, hardAmount) = Section(kit, "icons/gem");
        var badge = kit.Group("Video badge", kit.Glyph("video", 22).At(Anchor.Center))
            .With(new Box { Color = Palette.Violet, Radius = 18, BorderWidth = 2.5f })
            .Sized(36, 36).At(Anchor.TopRight, -4, -4).Hidden();
        var collect = kit.Button("MiniGameCollect", null).Sized(190, Kit.ButtonHeight);
        var watch = kit.Button("MiniGameDouble", null, Palette.Pink, glyph: "video").Sized(206, Kit.ButtonHeight).Holding(badge);
        popup.Body.Holding(
            kit.Group("Rays", kit.Rays(230, Palette.Gold.WithAlpha(0.5f)).At(Anchor.Center), kit.Picture("icons/trophy").At(Anchor.Center)).Sized(0, 150),
            kit.Paragraph("MiniGameRewardBody").Sized(0, 30),
            kit.Row(34, soft, hard).Sized(0, 58),
            kit.Row(16, collect, watch).Sized(0, Kit.ButtonHeight + 8));

        var advert = stage.Keep(new AdController { Ad = AdType.RewardedVideoDoubleMinigame });
        var advertBadge = stage.Keep(new ViewAdController { adContent = badge });
        var waiter = stage.Keep(new Waiter());
        waiter.actionsAfterWait.Add(popup.Open);
        // Shared by the returned action, which sets it, and the click and video handlers, which
        // read it through Fly. It is null before the first reward and again after a doubled one.
        CurrencyRewardData? shown = null;

        // The pay flag separates show from payment: false after collecting, because the deposit
        // was made when the reward arrived, and true for the second helping that a video earns.
        // With 500 coins and 0 gems there is one cue, for 500 soft, and the gem branch is skipped.
        void Fly(bool pay)
        {
            if (shown == null)
                return;
            var origin = soft.Rect.WorldCenter;
            var cues = Run.Shared<AddCurrencyConnector>();
            if (shown.SoftCurrency > 0)
                cues.AddCurrency(shown.SoftCurrency, origin, pay, CurrencyType.Soft);
            if (shown.HardCurrency > 0)
                cues.AddCurrency(shown.HardCurrency, origin, pay, CurrencyType.Hard);
        }

        collect.Require<Button>().Clicked.Add(() =>
        {
            Fly(pay: false);
            popup.Close();
        });
        watch.Require<Button>().Clicked.Add(() =>
        {
            // Without a loaded video the popup stays open after the warning, so the player can
            // still collect.
            if (!advert.IsLoaded)
            {
                advert.ShowWarning();
                return;
            }

            advert.ShowAd();
            advertBadge.HideAdIndicator();
        });
        advert.AdCompleted.Add(() =>
        {
            Fly(pay: true);
            // Cleared once the double is paid, so that a repeated completion finds null in Fly and
            // pays nothing more.
            shown = null;
            Run.Shared<MainConnector>().Controller.NullCheck()?.Save();
            popup.Close();
        });

        return reward =>
        {
            var economy = EconomyController.Instance;
            if (reward.HardCurrency > 0)
                economy.DepositPremiumCurrency(reward.HardCurrency);
            if (reward.SoftCurrency > 0)
                economy.DepositSoftCurrency(reward.SoftCurrency);
            // A reward of nothing leaves the popup closed and the previous state untouched.
            if (reward.HardCurrency + reward.SoftCurrency <= 0)
                return;
            shown = reward;
            soft.IsActive = reward.SoftCurrency > 0;
            hard.IsActive = reward.HardCurrency > 0;
            softAmount.Text = MassiveNumber.KiloFormat(reward.SoftCurrency);
            hardAmount.Text = MassiveNumber.KiloFormat(reward.HardCurrency);
            badge.IsActive = advert.IsLoaded && reward.ShouldShowAd;
            waiter.Wait(reward.Delay);
        };
    }

    private static (SceneObject Section, Label Amount) Section(Kit kit, string icon)
    {
        var amount = kit.Value(TextStyle.Amount, "0");
        var section = kit.Row(8, kit.Icon(icon, 52), amount);
        return (section, amount.Require<Label>());
    }
}
