/*
 * Assembles the production button inside the place that HomeScreen reserves for it, and returns
 * the view that drives it. The parts are made first, then handed to a ViewSpawnControll, which
 * gets the ring's shade, the seconds label, the particles, two tweeners and a UIConfigurable that
 * switches between working and idle looks. A tap travels the other way, from the disk to the
 * view's SpeedSpawn. The home screen must exist before Build runs, since its Spawner and Buttons
 * are filled in here.
 */
using BC.Veltrani.Spanwers;

namespace Veltrani.Scenes;

/// <summary>
/// The large button in the middle of the bottom bar: the next placeholder on a glossy disk, a golden ring that fills
/// towards the next spawn and the seconds left. A tap sparkles and pushes the ring on; on a full planet it greys and
/// says so.
/// </summary>
internal static class SpawnerButton
{
    private const float DiskSize = 94;
    private const float RingInset = 3;
    private const float IconSize = 74;

    public static ViewSpawnControll Build(GameStage stage, BuildingSpawnerController spawner)
    {
        var kit = stage.Kit;
        // Declared early because the disk's click handler captures the variable, while the view
        // itself needs the finished disk and its parts. Until it is assigned, a tap does nothing
        // beyond its sound and press effect.
        ViewSpawnControll? view = null;

        var glow = kit.Icon("fx/glow", 210).Named("Glow").At(Anchor.Center).With(new IdleMotion { _breath = 0.06f, _period = 1.8f });
        glow.Require<Image>().Color = Palette.Gold.WithAlpha(0.5f);
        // The ring is the band between the disk and the track: gold where the spawn has come, shaded where it has not.
        // The shade is mirrored, so that the gold grows clockwise from the top.
        var track = Round(kit, Palette.Night, inset: 0).Named("Track");
        // In the 124-unit place this disk is 118 across and the button covers the middle 94, which
        // leaves a gold band 12 wide inside a dark rim of 3.
        var fill = Round(kit, Palette.Gold, inset: RingInset).Named("Fill");
        var shade = Round(kit, Palette.Night, inset: 0).Named("Shade");
        // An IdleMotion with a breath must not be put on this object: it sets the whole scale on
        // each update and would undo the mirroring.
        shade.LocalScale = new Vector2(-1, 1);
        var shadeBox = shade.Require<Box>();
        shadeBox.FillKind = FillKind.Radial;

        // Starts without a sprite; ViewPrebuildingIcon receives this Image further down.
        var icon = kit.Icon(null, IconSize).At(Anchor.Center, 0, 2).With(new IdleMotion { _sway = 5, _breath = 0.03f, _period = 1.3f });
        var dim = kit.Plate(Palette.Grey.WithAlpha(0.6f), DiskSize / 2).Named("Dim").Stretched();
        var disk = kit.Tile(Palette.Violet, () => view?.SpeedSpawn(), kit.Group("Face", icon, dim).Stretched(), glossy: true, sound: "spawner-tap")
            .Named("SpawnerButton").Sized(DiskSize, DiskSize + 3).At(Anchor.Center, 0, 1);
        // Tile gives its box corners of 22; half the disk's width makes it round.
        disk.Require<Box>().Radius = DiskSize / 2;

        var seconds = kit.Value(TextStyle.Bright with { Size = 19 });
        // The fixed widths add up to the row's 48: clock 17, gap 3, number 28.
        var timer = Pill(kit, Palette.Ink, kit.Row(3, kit.Glyph("clock", 17), seconds.Sized(28, 24)).Named("Timer").Sized(48, 24));
        var full = Pill(kit, Palette.Red, kit.Text("SpawnerFull", TextStyle.Caption with { Size = 17 }).Sized(70, 24));

        var sparks = kit.Group("Sparks").At(Anchor.Center).With(new ParticleEmitter
        {
            Sprite = Sprite.Load("fx/sparkle"),
            Life = (0.35f, 0.65f),
            Speed = (150, 280),
            Size = (10, 22),
            Radius = (34, 48),
            Drag = 3,
            Spin = (-180, 180),
            Colors = [Palette.Gold, Palette.Cream, Palette.Pink],
        });

        // Later children are drawn over earlier ones, so the shade must follow the gold and the
        // disk must follow both to leave only the ring visible.
        var look = kit.Group("Look", glow, track, fill, shade, disk, timer, full).Stretched();
        // Two nested groups let two tweeners run at once without both writing one object's scale:
        // look takes the elastic squeeze, hop the jump. The sparks stay outside and do not move
        // with either.
        var hop = kit.Group("Hop", look).Stretched();
        stage.Home.Spawner.Holding(hop, sparks);
        stage.Home.Buttons.ProductionButtonContainer = stage.Home.Spawner;
        stage.Home.Buttons.ProductionButton = disk.Require<Button>();

        // Both states list the same four objects, on one side or the other, so a switch leaves
        // nothing over from the previous state. An element added to one state belongs in the other
        // too.
        var configuration = stage.Home.Spawner.Add(new UIConfigurable
        {
            windowConfigurations =
            [
                new() { configID = ViewSpawnControll.WorkingState, objectsToEnable = [glow, timer], objectsToDisable = [full, dim] },
                new() { configID = ViewSpawnControll.IdleState, objectsToEnable = [full, dim], objectsToDisable = [glow, timer] },
            ],
        });
        // Matches the working look until a configuration is first applied; glow and timer are
        // already active.
        full.IsActive = dim.IsActive = false;

        stage.Home.Spawner.Add(new ViewPrebuildingIcon { _spawnIcons = [icon.Require<Image>()] });
        // From here on taps reach the view. The jump's two tweens end together, 2 × 0.16 and 4 ×
        // 0.08 both being 0.32 seconds, and their even number of yoyo passes brings scale and
        // rotation back to where they began.
        view = stage.Home.Spawner.Add(new ViewSpawnControll
        {
            spawnController = spawner,
            buildingInProgress = [shadeBox],
            _txtTimers = [seconds.Require<Label>()],
            productionButtonConfiguration = configuration,
            _particles = sparks.Require<ParticleEmitter>(),
            _particlesToEmit = (6, 11),
            tweener = look.Add(new TweenUtilities
            {
                tweens = [new() { tweenType = TweenType.Scale, initialValue = new(1.12f), endValue = Vector2.One, tweenDuration = 0.35f, ease = Ease.OutElastic }],
            }),
            _jumpTweener = hop.Add(new TweenUtilities
            {
                tweens =
                [
                    new() { tweenType = TweenType.Scale, initialValue = Vector2.One, endValue = new(1.1f), tweenDuration = 0.16f, loops = 2, loopType = LoopKind.Yoyo, ease = Ease.OutQuad },
                    new() { tweenType = TweenType.Rotation, initialValue = Vector2.Zero, endValue = new(7, 0), tweenDuration = 0.08f, loops = 4, loopType = LoopKind.Yoyo, ease = Ease.InOutSine },
                ],
            }),
        });
        return view;
    }

    /// <summary>A disk that fills the spawner's place, less an inset.</summary>
    private static SceneObject Round(Kit kit, Color color, float inset) =>
        kit.Plate(color, radius: 100).Stretched(inset, inset, inset, inset);

    /// <summary>
    /// Both pills hang at the same spot over the lower edge, so only one may be active at a time.
    /// The content's name becomes part of the pill's name, so it has to be set before the call.
    /// </summary>
    private static SceneObject Pill(Kit kit, Color color, SceneObject content) => kit.Group(content.Name + " pill", content.At(Anchor.Center))
        .With(new Box { Color = color, Radius = 15, BorderWidth = 2.5f, BorderColor = Palette.Cream })
        .Sized(78, 30).At(Anchor.Bottom, 0, -10);
}
