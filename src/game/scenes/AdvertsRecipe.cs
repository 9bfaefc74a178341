using BC.Veltrani.Galaxies;
using Brindlecove.Veltrani.Ads;
using Cobaltine.CentrilizedManager;
using Veltrani.Providers;

namespace Veltrani.Scenes;

/// <summary>
/// The advert services, which outlive the scene that first builds them, with the overlay that covers the game while a
/// video starts and ends; and the no-advert pop-up. The offerwall opens from the currency shop.
/// </summary>
internal static class AdvertsRecipe
{
    public static void Build(GameStage stage)
    {
        Services();
        // The house adverts star only the critters that the player has met, as the store shows them.
        Run.Shared<HouseAdvertCast>().IsMet = static level =>
            Run.Shared<GameReferences>().GalaxyController.NullCheck() is { } galaxy ? galaxy.HasMet(level) : level == 0;
        var kit = stage.Kit;
        var popup = kit.Popup("NoAdvertScreen", title: "NoAdvertTitle");
        popup.Body.Holding(
            kit.Picture("ui/no-advert"),
            kit.Paragraph("NoAdvertBody").Sized(0, 84),
            kit.Button("NoAdvertOk", popup.Close).Sized(240, Kit.ButtonHeight));
        popup.Body.Require<ColumnLayout>().Alignment = Anchor.Top;
        stage.Keep(new ViewAdNotAvailable { screen = popup.Screen });
    }

    public static void Services()
    {
        if (CobaltineAdManagerSingleton.IsInstanceAvailable)
            return;
        var holder = new SceneObject("Adverts");
        var wrapper = holder.Add(new AdsManager());
        holder.Add(new AdsManagerFailedListener { _adsManager = wrapper });
        var facade = holder.Add(new ToolAdsManager
        {
            _adsManager = wrapper,
            _offerwallManager = holder.Add(new OfferwallManager()),
            _surveyManager = holder.Add(new SurveyWallManager()),
            loaderObject = Loader(new Kit()),
        });
        holder.Add(new CobaltineAdManagerSingleton { _toolAdsManager = facade });
    }

    /// <summary>Dims the game and takes its touches while a video is on its way in or out.</summary>
    private static SceneObject Loader(Kit kit)
    {
        var loader = Canvas.Create("Advert loader", SortingLayers.Cover)
            .With(new Box { Color = Palette.Night.WithAlpha(0.55f), TakesTouches = true, FillsWindow = true })
            .Holding(kit.Icon("icons/hourglass", 72).At(Anchor.Center).With(new IdleMotion { _sway = 14, _period = 1.2f }));
        loader.SurviveSceneLoads();
        loader.IsActive = false;
        return loader;
    }
}
