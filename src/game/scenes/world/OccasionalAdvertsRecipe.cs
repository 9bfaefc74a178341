/*
 * Builds two visitors in a layer at the back of the home view and gives them, each with its
 * weight, to an AdInterposer that brings them on after a set number of seconds. Each visitor has a
 * stretched root with an AdController and its own behaviour, and a smaller container that holds
 * what is seen and pressed. Timing, speed, weights and rewards come from the loaded content, while
 * places and sizes are set here.
 */
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;

namespace Veltrani.Scenes;

/// <summary>
/// The shooting star that streaks across the upper sky and the wormhole that opens above the planet, now and then; both
/// keep clear of the critters' rings, so that a finger meant for a critter never starts a video.
/// </summary>
internal static class OccasionalAdvertsRecipe
{
    /// <summary>
    /// Measured from the left edge, so the star waits 110 beyond the right one: at 650 in a view
    /// 540 wide.
    /// </summary>
    private const float StarStart = View.Width + 110;

    public static AdInterposer Build(GameStage stage)
    {
        var content = OccasionalAdvertsContent.Load();
        var kit = stage.Kit;
        // They cross the home view's sky, under its buttons, and go with it when a room or the mini-game takes its place.
        var layer = kit.Group("Visitors").Stretched();
        stage.Home.Root.Holding(layer);
        // The layer must be a child of the home root before it can be moved; index 0 puts it
        // behind the children already there.
        layer.MoveTo(0);
        var star = ShootingStar(kit, layer, content.ShootingStar);
        var wormhole = Wormhole(kit, layer, content.Wormhole);
        return layer.AddChild("Occasional adverts").Add(new AdInterposer
        {
            _showAfterSeconds = content.OccasionalEverySeconds,
            _ocassionalAds = [new(content.ShootingStar.Weight, star.SceneObject), new(content.Wormhole.Weight, wormhole.SceneObject)],
        });
    }

    private static AdShootingStar ShootingStar(Kit kit, SceneObject layer, ShootingStarContent content)
    {
        var root = layer.AddChild("Shooting star").Stretched();
        var advert = root.Add(new AdController { Ad = AdType.RewardedVideoShootingStar });
        // A still marker at the container's own starting place: the container flies off, and this
        // keeps the point to start from.
        var start = kit.Group("Star start").Sized(1, 1).At(Anchor.Left, StarStart, 0);
        // The button needs its action before the component exists, so the lambda captures this
        // variable, which the return statement fills before anyone can press.
        AdShootingStar? star = null;
        var look = kit.Group("Star",
            kit.Icon("sky/shooting-star", 150).At(Anchor.Center),
            VideoBadge(kit).At(Anchor.Center, 40, -20));
        var button = kit.Pressable("ShootingStar", look, () => star!.OnAdClicked()).Stretched();
        var container = kit.Group("Star flight", button).Sized(120, 70).At(Anchor.Left, StarStart, 0);
        container.LocalRotation = 6;
        // Starts fully transparent; the star's component receives the group to change that.
        var group = container.Add(new CanvasGroup { Alpha = 0 });
        root.Holding(start, container);
        return star = root.Add(new AdShootingStar
        {
            _adController = advert,
            _starContainer = container,
            _canvasGroup = group,
            _speed = content.Speed,
            _xOffsetLeft = 110,
            _startingPointReference = start,
            _lowerRange = new Vector2(300, 325),
            _higherRange = new Vector2(330, 360),
        });
    }

    private static AdWormhole Wormhole(Kit kit, SceneObject layer, WormholeContent content)
    {
        var root = layer.AddChild("Wormhole").Stretched();
        var advert = root.Add(new AdController { Ad = AdType.RewardedVideoWormhole });
        AdWormhole? wormhole = null;
        // Only the icon spins, so the video badge beside it stays upright.
        var look = kit.Group("Swirl",
            kit.Icon("sky/wormhole", 110).At(Anchor.Center).With(new IdleMotion { _spin = -40 }),
            VideoBadge(kit).At(Anchor.Center, 38, -38));
        // No action here, because a press takes a longer way: the button calls the badge's
        // WatchAdPressed, and the badge's AdButtonPressed calls the wormhole's OnAdClicked.
        var button = kit.Pressable("Wormhole", look, null).Stretched();
        var container = kit.Group("Wormhole place", button).Sized(110, 110).At(Anchor.Top, 0, -152);
        // The scale is on the button and not on its container, so the sparkles, which belong to
        // the container, are not scaled with it. It grows from a tenth in 0.5 seconds and shrinks
        // back in 0.4.
        var scale = button.Add(new TweenUtilities
        {
            tweens = [new TweenSettings
            {
                tweenType = TweenType.Scale, initialValue = new Vector2(0.1f), endValue = Vector2.One,
                tweenDuration = 0.5f, tweenDurationReverse = 0.4f, ease = Ease.OutBack, easeReverse = Ease.InBack,
            }],
        });
        var sparkles = container.Add(new ParticleEmitter
        {
            Sprite = Sprite.Load("fx/sparkle"),
            Rate = 7,
            Life = (0.7f, 1.2f),
            Speed = (0.2f, 0.5f),
            Size = (0.08f, 0.16f),
            Radius = (0.45f, 0.6f),
            Spin = (-120, 120),
            Colors = [Palette.Pink, Palette.Lilac, Color.White],
            SortingLayer = SortingLayers.Visitors + 1,
        });
        root.Holding(container);
        var badge = root.Add(new ViewAdController { adContent = button });
        badge.AdButtonPressed.Add(() => wormhole!.OnAdClicked());
        button.Require<Button>().Clicked.Add(badge.WatchAdPressed);
        return wormhole = root.Add(new AdWormhole
        {
            _adController = advert,
            _viewAd = badge,
            _tweenGroup = root.Add(new TweenGroup { tweeners = [scale] }),
            _wormholesToGiveHardCurrency = content.SoftRewardsBetweenHard,
            _wormholeContainer = container,
            _particles = sparkles,
            _secondsActive = content.SecondsActive,
        });
    }

    /// <summary>
    /// A corner radius of 17 is half of 34, which makes the box a circle.
    /// </summary>
    private static SceneObject VideoBadge(Kit kit) => kit.Group("Video badge", kit.Glyph("video", 20).At(Anchor.Center))
        .With(new Box { Color = Palette.Violet, Radius = 17, BorderWidth = 2.5f })
        .Sized(34, 34);
}
