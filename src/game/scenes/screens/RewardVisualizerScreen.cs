using BC.Veltrani.Rewards;
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;

namespace Veltrani.Scenes;

/// <summary>
/// One reward in turning rays: a collectible with its line, or a heap of coins or gems with the amount, which coins
/// offer to double with a video. Expeditions reveal what they brought here, and the collectibles tell about themselves.
/// </summary>
internal static class RewardVisualizerScreen
{
    public const string ScreenName = "RewardVisualizerScreen";
    private const string Title = "ExpeditionRewardTitle";

    public static ViewRewardVisualizer Build(GameStage stage)
    {
        var kit = stage.Kit;
        // Above the room and the return's rocket, which it is shown over.
        var popup = kit.Popup(ScreenName, title: Title, closable: false, layer: SortingLayers.Story);
        var picture = kit.Icon(null, 150).At(Anchor.Center);
        picture.Add(new IdleMotion { _bob = 5, _period = 2.4f });
        var isNew = kit.Group("New", kit.Text("ExpeditionRewardNew", TextStyle.Bright with { Size = 20 }).Stretched(8, 0, 8, 0))
            .With(new Box { Color = Palette.Red, Radius = 16, BorderWidth = 2.5f })
            .With(new IdleMotion { _breath = 0.08f, _period = 1.1f })
            .Sized(96, 34).At(Anchor.TopRight, -30, -6);
        // Every find comes marked new, but only a collectible can be new: coins and gems never wear the badge.
        var collectible = kit.Group("Collectible", picture, isNew).Stretched();
        var gems = Amounted(kit, "icons/gems-2", "ExpeditionRewardHard", out var hardAmount).Named("Hard currency");
        var coins = Amounted(kit, "icons/coins-2", "ExpeditionRewardSoft", out var softAmount).Named("Soft currency");
        var galaxy = kit.Group("Galaxy", kit.Icon("icons/map", 150).At(Anchor.Center)).Stretched();
        var rays = kit.Rays(330, Palette.Gold.WithAlpha(0.7f)).At(Anchor.Center);
        var show = kit.Group("Show", rays, collectible, galaxy, gems, coins).Sized(0, 220);
        // The line's place stays when a heap shows its own line there instead.
        var description = kit.Paragraph("ExpeditionRewardCollectible").Stretched();
        var line = kit.Group("Line", description).Sized(0, 84);
        var collect = kit.Button("ExpeditionRewardCollect", null).Sized(190, Kit.ButtonHeight);
        var watch = kit.DoubleButton("RewardDouble").Hidden();
        watch.Add(new TweenUtilities { startTweenOnEnable = true, tweens = [Kit.Beckoning] });
        popup.Body.Holding(show, line, kit.Row(16, collect, watch).Sized(0, Kit.ButtonHeight + 8));

        var view = stage.Keep(new ViewRewardVisualizer
        {
            _screen = popup.Screen,
            rewardBackground = rays,
            collectibleSection = collectible,
            collectibleImage = picture.Require<Image>(),
            _localizationContainer = description,
            _localizedCollectibleDescription = description.Require<TextLocalized>(),
            hardCurrencySection = gems,
            txtHardCurrency = hardAmount,
            softCurrencySection = coins,
            txtSoftCurrency = softAmount,
            galaxySection = galaxy,
            newItemEvents = isNew,
            _adController = stage.Keep(new AdController { Ad = AdType.RewardedVideoDoubleExpedition }),
            _viewAd = stage.Keep(new ViewAdController { adContent = watch }),
            _title = popup.Title.Require<TextLocalized>(),
            _defaultTitle = Title,
            _collectText = collect.GetInChildren<TextLocalized>(),
            _collectKey = "ExpeditionRewardCollect",
            _lookKey = "Ok",
            fallbackDescription = "ExpeditionRewardCollectible",
        });
        collect.Require<Button>().Clicked.Add(view.Close);
        watch.Require<Button>().Clicked.Add(view.WatchAd);
        popup.Screen.BackButtonPressed.Add(view.Close);
        popup.Screen.AllowBackButtonClose = false;
        return view;
    }

    /// <summary>A heap with its amount, and under it, where a collectible has its line, a line of its own.</summary>
    private static SceneObject Amounted(Kit kit, string icon, string caption, out Label amount)
    {
        var value = kit.Value(TextStyle.Amount with { Size = 44 }, "0").Sized(220, 52).At(Anchor.Bottom, 0, 6);
        amount = value.Require<Label>();
        var line = kit.Paragraph(caption).Sized(420, 84).At(Anchor.Bottom, 0, -90);
        return kit.Group("Amount", kit.Icon(icon, 130).At(Anchor.Center, 0, 22), value, line).Stretched();
    }
}
