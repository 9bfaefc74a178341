using BC.Veltrani.Badges;

namespace Veltrani.Scenes;

/// <summary>The frame around the planet: the flags down the left and the bottom bar. Features bind themselves to it.</summary>
internal sealed class HomeScreen
{
    public const string Key = "home";

    // The bar's places by key, for the tutorials that bring each button in at its moment.
    public const string StoreKey = "home.store";
    public const string UpgradesKey = "home.upgrades";
    public const string ExpeditionsKey = "home.expeditions";
    public const string OptionsKey = "home.options";
    public const string SpawnerKey = "home.spawner";

    private const float SpawnerSize = 124;

    private readonly Kit _kit;
    private readonly MultiNotificationListener _optionsNews;

    public HomeScreen(Kit kit)
    {
        _kit = kit;
        Store = BarButton("Store", "icons/store");
        Upgrades = BarButton("Upgrades", "icons/upgrades");
        Expeditions = BarButton("Expeditions", "icons/expeditions");
        Options = BarButton("Options", "icons/options");
        Spawner = kit.Known(SpawnerKey, kit.Group("Spawner container").Sized(SpawnerSize, SpawnerSize).At(Anchor.Bottom, 0, 86));
        Flags = kit.Column(6).Named("Flags").Sized(132, 270).At(Anchor.TopLeft, 74, -228);
        Flags.Require<ColumnLayout>().Alignment = Anchor.TopLeft;

        var shelf = kit.Group("Shelf")
            .With(new Box { Color = Palette.Night.WithAlpha(0.78f), Radius = 34, BorderWidth = 2, BorderColor = Palette.Violet.WithAlpha(0.55f), TakesTouches = true })
            .Sized(View.Width + 4, 136).At(Anchor.Bottom, 0, 28);
        var bar = kit.Group("Bar", shelf, Seat(Store, StoreKey, -216), Seat(Upgrades, UpgradesKey, -116), Seat(Expeditions, ExpeditionsKey, 116), Seat(Options, OptionsKey, 216), Spawner).Stretched();
        Root = kit.Known(Key, kit.Group("Home", Flags, bar).Stretched().With(new CanvasGroup()));
        Buttons = Root.Add(new ViewHomeScreen
        {
            StoreButton = Store,
            StoreButtonContainer = Store.SceneObject.Parent!,
            OptionsButton = Options,
            OptionsButtonContainer = Options.SceneObject.Parent!,
            ExpeditionsButton = Expeditions,
            ExpeditionsButtonContainer = Expeditions.SceneObject.Parent!,
        });
        kit.Layer(SortingLayers.Home).Holding(Root);

        // One badge for everything new behind the options, however many features have something to show.
        _optionsNews = Root.AddChild("Options news").Add(new MultiNotificationListener());
        kit.Badge(Options.SceneObject, _optionsNews.SceneObject);
    }

    public SceneObject Root { get; }

    /// <summary>The bar's buttons for the tutorials; the spawner's recipe gives it the production button.</summary>
    public ViewHomeScreen Buttons { get; }

    /// <summary>A column for flags of about 132 by 48.</summary>
    public SceneObject Flags { get; }

    /// <summary>The place of the large button in the middle of the bar.</summary>
    public SceneObject Spawner { get; }

    public Button Store { get; }
    public Button Upgrades { get; }
    public Button Expeditions { get; }
    public Button Options { get; }

    /// <summary>Lets the options button's badge show while the notifier on <paramref name="source"/> wants it.</summary>
    public void BadgeOptions(SceneObject source) => _optionsNews._notifiers.Add(source);

    private Button BarButton(string key, string icon) => _kit.Pressable(key, _kit.Group("Look",
            _kit.Icon(icon, 74).At(Anchor.Top, 0, -38),
            _kit.Text(key, TextStyle.Caption).Sized(104, 22).At(Anchor.Bottom, 0, 14)), null)
        .Require<Button>();

    private SceneObject Seat(Button button, string key, float x) =>
        _kit.Known(key, _kit.Group($"{button.Name} container", button.SceneObject.Stretched()).Sized(96, 104).At(Anchor.Bottom, x, 62));
}
