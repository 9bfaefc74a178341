/*
 * Builds the mini-game as two halves: a field in the world with camera, planet, spawner and ship,
 * and a screen with counters, timer, close button and hints. Opening the screen places the field
 * beside the camera and activates it; deactivating the field ends play. The timer, the close
 * button, the back key and the loss of the screen all lead to the controller's OnFinishGame, and
 * its _gameFinished event alone restores the home view and closes the screen. Both halves are
 * built once and used for each run, so the opening steps reset what an earlier run left behind.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.MiniGame;
using BC.Veltrani.Utilities;
using Fennick.CurrencyCue;

namespace Veltrani.Scenes;

/// <summary>
/// The mini-game, reached from the options: a small planet to the left of the one in view, a ship that circles it and
/// asteroids flying in from all around; over it, the run's catch where the balances stand, the seconds left, a close
/// button and the marks of the two halves of the view that steer the ship.
/// </summary>
internal static class MiniGameRecipe
{
    public const string ScreenName = "MiniGameScreen";

    /// <summary>From the camera to the field, sideways, so that the view glides over to it and back.</summary>
    private const float FieldOffset = 12;

    /// <summary>
    /// Bit numbers for the colliders' Touches masks. The ship and the planet each list only
    /// asteroids (1 &lt;&lt; 8 = 256), and asteroids list both (512 + 1024 = 1536), so the ship and
    /// the planet do not list each other. A changed pairing must be changed on both sides.
    /// </summary>
    private const int AsteroidLayer = 8;
    private const int ShipLayer = 9;
    private const int PlanetLayer = 10;

    // World units. The planet's art is a disc of 134 pixels' radius.
    private const float PlanetScale = 0.6f;
    /// <summary>
    /// The disc's 134 pixels shrink to 80.4 at this scale, then become world units. The globe's art
    /// uses the same PlanetScale, which keeps the collider on the drawn edge.
    /// </summary>
    private const float PlanetRadius = 134 / View.PixelsPerUnit * PlanetScale;
    /// <summary>
    /// Height of the ship above its pivot. With the collider's offset of 0.12 and reach of 0.3, the
    /// ship catches between 1.44 and 2.04 units from the planet's centre.
    /// </summary>
    private const float ShipOrbit = 1.62f;
    private const float ShipScale = 0.56f;
    private const float ShipReach = 0.3f;
    /// <summary>
    /// Must stay beyond the ship's reach: an asteroid of reach 0.23 flying straight in touches the
    /// ship at 2.04 + 0.23 = 2.27, which leaves 0.88 units of flight before the earliest catch.
    /// </summary>
    private const float SpawnRadius = 3.15f;
    private const float AsteroidScale = 0.6f;
    private const float AsteroidReach = 0.23f;

    private const string StatsName = "asteroids";
    private const float HeaderTop = 118;
    private const float HintSeconds = 3.5f;

    /// <summary>The run's one mini-game record, made under its name by the first who asks.</summary>
    public static MiniGameStats Stats() => Run.Find<MiniGameStats>() ?? Run.Provide(new MiniGameStats { AssetName = StatsName });

    public static MiniGameController Build(GameStage stage)
    {
        var kit = stage.Kit;
        var balance = MiniGameBalance.Load();

        // Camera, music, planet and ship all hang on this object, so its active state switches the
        // whole world half on and off.
        var field = new SceneObject("Mini-game").Hidden();
        field.AddChild("Camera").Add(new CameraRig { Priority = 100 });
        AudioRecipe.Music(field, MusicKeys.MiniGame);
        var (globe, spawner) = Planet(field, balance);
        Ship(field, balance);
        var controller = field.Add(new MiniGameController());
        // Spawning waits for the controller's start event, not for the building of the field.
        controller._gameStarted.Add(spawner.StartSpawnning);

        var screen = kit.Screen(ScreenName, backdrop: null, layer: SortingLayers.MiniGame);
        // The whole view steers, and nothing under it answers.
        screen.SceneObject.Add(new TouchArea());
        // The back key must not close the screen by itself; BackButtonPressed below sends it
        // through OnFinishGame, so that the run is ended first.
        screen.AllowBackButtonClose = false;
        var view = Counters(stage, screen.SceneObject);
        var timer = Timer(kit, screen.SceneObject, balance);
        var close = kit.CloseButton(controller.OnFinishGame).At(Anchor.TopRight, -34, -HeaderTop);
        var hint = kit.Text("MiniGameHint", TextStyle.Caption with { Size = 20, Wraps = true }).Sized(330, 64).At(Anchor.Bottom, 0, 150);
        // The fade needs a group of its own, and letting touches through keeps the hint from
        // blocking the steering area behind it.
        var hintFade = hint.Add(new CanvasGroup { BlocksTouches = false });
        screen.SceneObject.Holding(close, hint, SteerHints(kit));

        // The controller instance is looked up when the option is used, not while the scene is
        // being built.
        var open = () => UIController.Instance.OpenScreen(screen);
        var home = stage.Home.Root.Require<CanvasGroup>();
        screen.ScreenOpened.Add(() =>
        {
            // Measured before the field is activated, because the field brings a camera of its
            // own. With the camera at x = 3 the field lands at x = -9.
            field.Position = Camera.Main.SceneObject.Position - new Vector2(FieldOffset, 0);
            // Stops a fade-in left from a run that has just ended, which would otherwise compete
            // with this fade-out.
            home.KillTweens();
            home.TweenAlpha(0, 0.25f);
            hintFade.KillTweens();
            hintFade.Alpha = 1;
            // The hint stays for 3.5 seconds and is gone after 4.1. Its alpha and tweens are reset
            // first, since the last run left it faded or still fading.
            new Sequence(hintFade).AppendInterval(HintSeconds).Append(hintFade.TweenAlpha(0, 0.6f));
            field.IsActive = true;
        });
        timer.TimeUp.Add(controller.OnFinishGame);
        screen.BackButtonPressed.Add(controller.OnFinishGame);
        // Whatever closes the screen or covers it, such as the welcome back, ends the run, which pays only once.
        screen.ScreenClosed.Add(controller.OnFinishGame);
        screen.ScreenOutFocused.Add(controller.OnFinishGame);
        // The one place where a run is wound up. Closing the screen can lead back to OnFinishGame
        // through ScreenClosed, so these steps rely on that second call not raising the event
        // again.
        controller._gameFinished.Add(() =>
        {
            view.Refresh();
            field.IsActive = false;
            home.KillTweens();
            home.TweenAlpha(1, 0.35f);
            // Without a music controller the change of music is skipped and the rest of the ending
            // still runs.
            Run.Shared<GameReferences>().MusicController?.PlayMusic(MusicKeys.Home, loop: true, randomTime: false);
            CloseOnceShown(screen);
        });

        stage.Options.Add("MiniGame", "icons/mini-game", open);
        return controller;
    }

    /// <summary>
    /// A run ended by the back key while its screen still fades in would leave the screen open with nothing to play; it
    /// closes as soon as the fade is over.
    /// </summary>
    private static void CloseOnceShown(UIScreen screen)
    {
        // Closes at once when the screen allows it, or when it has no tweener and so no fade to
        // wait for.
        if (screen.CanBeClosed() || screen.LongestTweener is not { } fade)
        {
            UIController.Instance.CloseScreen(screen);
            return;
        }

        void Close()
        {
            // Unsubscribes first, because the screen is used again: a handler left behind would
            // close the next run as soon as it had faded in.
            fade.OnFadeInFinished.Remove(Close);
            UIController.Instance.CloseScreen(screen);
        }

        fade.OnFadeInFinished.Add(Close);
    }

    private static (SceneObject Globe, RadialAsteroidSpawner Spawner) Planet(SceneObject field, MiniGameBalance balance)
    {
        var planet = field.AddChild("Planet");
        planet.Layer = PlanetLayer;
        // The collider sits on the unscaled parent, so its radius already includes PlanetScale. On
        // the globe it would be scaled twice, and would also be squashed by the wince.
        planet.Add(new CircleCollider { Radius = PlanetRadius, Touches = 1 << AsteroidLayer });
        var halo = Picture(planet, "Halo", "fx/glow", SortingLayers.Planets, -2, Color.Parse("#9CF5B8").WithAlpha(0.3f));
        // The halo is a sibling of the globe and must apply the scale itself, 4.2 × 0.6 = 2.52; in
        // return the wince leaves it alone.
        halo.LocalScale = new Vector2(4.2f * PlanetScale);
        halo.Add(new IdleMotion { _breath = 0.04f, _period = 4 });

        var globe = planet.AddChild("Globe");
        globe.LocalScale = new Vector2(PlanetScale);
        Picture(globe, "Body", "planets/meadow/body", SortingLayers.Planets, 0);
        Picture(globe, "Shade", "planets/shade", SortingLayers.Planets, 1);
        // Order 3 leaves room below the face: body 0, shade 1, bumps 2. A bump thus covers the
        // planet's surface but not its face.
        var face = Picture(globe, "Face", "planets/meadow/face-idle", SortingLayers.Planets, 3);
        face.LocalScale = new Vector2(1.2f);
        var wince = globe.Add(new TweenUtilities
        {
            tweens =
            [
                new TweenSettings
                {
                    // Squashes the globe to 0.66 by 0.528 and springs back to 0.6. The end value
                    // must equal the globe's resting scale, or each hit would leave the planet at
                    // another size.
                    tweenType = TweenType.Scale, initialValue = new Vector2(1.1f, 0.88f) * PlanetScale, endValue = new Vector2(PlanetScale),
                    tweenDuration = 0.45f, ease = Ease.OutElastic,
                },
            ],
        });

        var pivot = field.AddChild("Spawn pivot");
        var asteroids = field.AddChild("Asteroids");
        // Asteroids, bumps and particles are passed as templates, from which the spawner gets its
        // objects. The opposite signs of the spins make the rocks tumble in different directions,
        // and the gem's 0 selects the sway in Asteroid. Rates, speeds and odds come from the
        // balance, while distances come from the constants above.
        var spawner = field.Add(new RadialAsteroidSpawner
        {
            _asteroids = [Asteroid("minigame/asteroid-1", CurrencyType.Soft, 70), Asteroid("minigame/asteroid-2", CurrencyType.Soft, -55), Asteroid("minigame/asteroid-3", CurrencyType.Soft, 40)],
            _specialAsteroids = [Asteroid("minigame/asteroid-gem", CurrencyType.Hard, 0)],
            _bumpTemplate = Bump(),
            _explosionParticles = Explosion(),
            _planetCollisionParticles = Dust(),
            _planet = globe,
            _planetRadius = PlanetRadius,
            _objectToRotate = pivot,
            _spawnRadius = SpawnRadius,
            _asteroidsParent = asteroids,
            _collectSfx = Sounds.Emitter(field, "catch"),
            _hardCurrencyProbability = balance.HardCurrencyProbability,
            _minDelayBetweenSpawns = balance.MinDelayBetweenSpawns,
            _maxDelayBetweenSpawns = balance.MaxDelayBetweenSpawns,
            _minRotationIncrementOnSpawn = balance.MinRotationIncrementOnSpawn,
            _maxRotationIncrementOnSpawn = balance.MaxRotationIncrementOnSpawn,
            _normalAsteroidSpeed = balance.NormalAsteroidSpeed,
            _premiumAsteroidSpeed = balance.PremiumAsteroidSpeed,
            _planetTween = wince,
            _planetFace = face.Require<SpriteRenderer>(),
            _idleFace = Sprite.Load("planets/meadow/face-idle"),
            _sadFace = Sprite.Load("planets/meadow/face-sad"),
        });
        return (globe, spawner);
    }

    private static MiniGameShip Ship(SceneObject field, MiniGameBalance balance)
    {
        // The ship is fixed above this pivot in the field's centre, so turning the pivot alone
        // carries the ship round the planet with its top pointing outward.
        var rotator = field.AddChild("Ship pivot");
        var ship = rotator.AddChild("Ship");
        ship.LocalPosition = new Vector2(0, ShipOrbit);
        ship.Tag = RadialAsteroidSpawner.ShipTag;
        ship.Layer = ShipLayer;
        ship.Add(new CircleCollider { Radius = ShipReach, Offset = new Vector2(0, 0.12f), Touches = 1 << AsteroidLayer });
        var look = Picture(ship, "Look", "minigame/ship", SortingLayers.Critters, 0);
        // Only the picture is scaled. The collider stays on the unscaled ship, so ShipReach holds
        // in world units.
        look.LocalScale = new Vector2(ShipScale);
        return field.Add(new MiniGameShip
        {
            _shipRenderer = look.Require<SpriteRenderer>(),
            _idleSprite = Sprite.Load("minigame/ship"),
            _collectingSprite = Sprite.Load("minigame/ship-collecting"),
            _collisionListener = ship.Add(new CollisionListener()),
            _shipAudio = Sounds.Emitter(ship, "thrust"),
            _rotator = rotator,
            _ship = ship,
            _rotationSpeed = balance.ShipTopSpeed,
            _decayRate = balance.ShipDecay,
        });
    }

    /// <summary>
    /// An asteroid that tumbles as it flies and grows in where it appears; a tumbling one comes back from its pool at a
    /// turn of its own, so that a run's rocks never fly in as copies. The gem only sways, upright.
    /// </summary>
    private static Template Asteroid(string art, CurrencyType currency, float spin) => new(Path.GetFileName(art), root =>
    {
        root.Layer = AsteroidLayer;
        var body = root.Add(new Body());
        // The collider is on the root and the growing on the look, so an asteroid has its full
        // reach from the moment it appears, even while it is drawn small.
        root.Add(new CircleCollider { Radius = AsteroidReach, Touches = 1 << ShipLayer | 1 << PlanetLayer });
        var look = Picture(root, "Look", art, SortingLayers.Critters, 1);
        if (spin != 0)
            look.Add(new RandomRotation { target = look });
        // A spin of 0 swaps tumbling for a sway of 10; any other spin turns the sway off.
        look.Add(new IdleMotion { _spin = spin, _sway = spin == 0 ? 10 : 0, _period = 1.6f });
        look.Add(GrowIn(new Vector2(AsteroidScale), 0.25f));
        root.Add(new MiniGameAsteroid { _currencyType = currency, _rb2D = body });
    });

    private static Template Bump() => new("Bump", root =>
    {
        Picture(root, "Look", "minigame/bump", SortingLayers.Planets, 2);
        // Here the root itself grows, to 1.1, as a bump has no collider that the scale could
        // alter.
        root.Add(GrowIn(new Vector2(1.1f), 0.3f));
    });

    private static Template Explosion() => new("Explosion", root =>
    {
        root.Add(new ParticleEmitter
        {
            Sprite = Sprite.Load("fx/shard"),
            Burst = 12,
            Life = (0.3f, 0.6f),
            Speed = (1.2f, 2.6f),
            Size = (0.08f, 0.18f),
            Drag = 3,
            Spin = (-240, 240),
            Colors = [Color.Parse("#B9AFCF"), Color.Parse("#C99A7A"), Palette.Gold],
            SortingLayer = SortingLayers.Effects,
        });
        // The sound belongs to the effect, so whoever shows the explosion gets both by enabling
        // one object.
        PlayOnEnable(root, "explode");
    });

    /// <summary>Thrown up from the planet where an asteroid strikes it.</summary>
    private static Template Dust() => new("Planet hit", root =>
    {
        root.Add(new ParticleEmitter
        {
            Sprite = Sprite.Load("fx/dot"),
            Burst = 9,
            Life = (0.25f, 0.5f),
            Speed = (0.8f, 1.8f),
            Size = (0.06f, 0.13f),
            Direction = (-70, 70),
            Drag = 4,
            Colors = [Palette.Sand, Palette.Cream, Color.Parse("#8BE0A0")],
            SortingLayer = SortingLayers.Effects,
        });
        PlayOnEnable(root, "impact");
    });

    private static void PlayOnEnable(SceneObject root, string sound)
    {
        // Tied to enabling rather than to creation, so an effect that is switched off and used
        // again sounds again.
        var emitter = Sounds.Emitter(root, sound);
        root.Add(new EnableEvents { OnEnableEvent = { emitter.EmmitAudio } });
    }

    /// <summary>
    /// Used for asteroids and bumps. The time given applies to growing only; shrinking in reverse
    /// takes 0.3 seconds for both.
    /// </summary>
    private static TweenUtilities GrowIn(Vector2 size, float seconds) => new()
    {
        startTweenOnEnable = true,
        tweens =
        [
            new TweenSettings
            {
                tweenType = TweenType.Scale, initialValue = Vector2.Zero, endValue = size,
                tweenDuration = seconds, tweenDurationReverse = 0.3f, ease = Ease.OutBack, easeReverse = Ease.InBack,
            },
        ],
    };

    /// <summary>The run's catch in the balances' places, where the coins of each catch land.</summary>
    private static ViewMiniGameResources Counters(GameStage stage, SceneObject screen)
    {
        // The class name is qualified because plain Counters would mean this method.
        var (soft, hard) = Scenes.Counters.Pair(stage.Kit, SortingLayers.MiniGame, softZero: "0");
        // Solid, so that the balances underneath do not show through.
        foreach (var pill in (SceneObject[])[soft.Root, hard.Root])
            pill.Require<Box>().Color = Palette.Night;
        screen.Holding(soft.Root, hard.Root);
        // Amounts and pulses come from the same pairs, so each currency's number, icon and tweens
        // must be kept together here. Build keeps the returned view to refresh it when the run
        // ends.
        return screen.Add(new ViewMiniGameResources
        {
            _txtSoftCurrency = soft.Amount,
            _txtHardCurrency = hard.Amount,
            softCurrencyTweener = soft.AmountPulse,
            softCurrencyIconTweener = soft.IconPulse,
            hardCurrencyTweener = hard.AmountPulse,
            hardCurrencyIconTweener = hard.IconPulse,
        });
    }

    private static MiniGameTimer Timer(Kit kit, SceneObject screen, MiniGameBalance balance)
    {
        var seconds = kit.Value(TextStyle.Bright with { Size = 28 }, "60").Stretched(44, 0, 12, 2);
        // The label is stretched with 44 units kept free on the left, where the clock sits.
        var pill = kit.Group("Time", kit.Glyph("clock", 34).At(Anchor.Left, 28, 0), seconds)
            .With(new Box { Color = Palette.Night.WithAlpha(0.78f), Radius = 27, BorderWidth = 2.5f, BorderColor = Palette.Lilac })
            .Sized(124, 54).At(Anchor.Top, 0, -HeaderTop);
        var tick = pill.Add(new TweenUtilities
        {
            tweens = [new TweenSettings { tweenType = TweenType.Scale, initialValue = new Vector2(1.18f), endValue = Vector2.One, tweenDuration = 0.3f, ease = Ease.OutBack }],
        });
        screen.Holding(pill);
        var timer = pill.Add(new MiniGameTimer { _runSeconds = balance.RunSeconds, _txtTime = seconds.Require<Label>() });
        var border = pill.Require<Box>();
        // The pill outlives the run, and a hurried ending leaves its border red, so each start has
        // to set it back.
        timer.Started.Add(() => border.BorderColor = Palette.Lilac);
        timer.HurryTick.Add(() =>
        {
            // Each hurry tick sets the same red again, harmlessly, and replays the pulse from 1.18
            // down to 1 in 0.3 seconds.
            border.BorderColor = Palette.Red;
            tick.TweenAll();
        });
        return timer;
    }

    private static SceneObject SteerHints(Kit kit)
    {
        // Each side has its own group, so that the view can fade the two apart, and neither blocks
        // the touches that steer.
        var left = kit.Icon("minigame/steer-left", 92).At(Anchor.BottomLeft, 74, 78).With(new CanvasGroup { BlocksTouches = false });
        var right = kit.Icon("minigame/steer-right", 92).At(Anchor.BottomRight, -74, 78).With(new CanvasGroup { BlocksTouches = false });
        var hints = kit.Group("Steering", left, right).Stretched();
        hints.Add(new ViewSteerHints { _left = left.Require<CanvasGroup>(), _right = right.Require<CanvasGroup>() });
        return hints;
    }

    /// <summary>
    /// The order only ranks sprites within one layer; without a colour the art is drawn untinted,
    /// in white.
    /// </summary>
    private static SceneObject Picture(SceneObject parent, string name, string art, int layer, int order, Color? color = null) =>
        parent.AddChild(name).With(new SpriteRenderer
        {
            Sprite = Sprite.Load(art),
            SortingLayer = layer,
            SortingOrder = order,
            Color = color ?? Color.White,
        });
}
