using Brindlecove.Veltrani.Ads;
using Cobaltine.CentrilizedManager;

namespace Veltrani.Scenes;

/// <summary>The rewarded videos: the services that outlive the scene that first builds them, and the no-advert pop-up.</summary>
internal static class AdvertsRecipe
{
    public static void Build(GameStage stage)
    {
        Services();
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
        holder.Add(new CobaltineAdManagerSingleton { _toolAdsManager = holder.Add(new ToolAdsManager { _adsManager = wrapper }) });
    }
}
