/*
 * Builds the full-view cover with its glow, drifting stars and logo, and hands it to a
 * LoadingScreen together with the one state it knows, whose object is the root of the home view.
 * The stage must therefore have its home view before Build is called.
 */
namespace Veltrani.Scenes;

/// <summary>The cover behind which the game would change between view states. The game scene has one, home.</summary>
internal static class LoadingRecipe
{
    public const string Home = "Home";

    public static void Build(GameStage stage)
    {
        var logo = new SceneObject("Logo").Sized(396, 153).With(new Image { Sprite = Sprite.Load("story/logo") });
        var cover = new SceneObject("Loading cover").Stretched().Hidden()
            .With(new Box { Color = Palette.Night, TakesTouches = true })
            .Holding(
                new SceneObject("Glow").Sized(900, 900).With(new Image { Sprite = Sprite.Load("fx/glow"), Color = Palette.Dusk }),
                new SceneObject("Stars").Stretched()
                    .With(new TiledImage { Sprite = Sprite.Load("sky/stars-mid") })
                    .With(new UIUvScroller { scroll = true, xSpeed = 0, ySpeed = 0.12f }),
                logo);
        // The canvas stays active while the cover inside it starts hidden, so the LoadingScreen on
        // the canvas does not go inactive with the cover it controls.
        Canvas.Create("Loading", SortingLayers.Cover).Holding(cover).Add(new LoadingScreen
        {
            _loadingScreen = cover,
            _canvasTweener = cover.Add(new UITweener { enableAlpha = true, fadeOnEnable = true }),
            _logoContainer = logo,
            _states = [new GameState { StateName = Home, ShowLogo = true, StateObjects = [stage.Home.Root] }],
        });
    }
}
