/*
 * Shows four rewards one after another in a single game, each through Show, which waits before the
 * picture. A reward is collected and given 1.5 seconds before the next one comes; the last stays
 * open as the tour ends. The two coin rewards have the same setup and differ only in whether
 * adverts are available.
 */
using BC.Veltrani.Rewards;
using static BC.Veltrani.Rewards.ViewRewardVisualizer;

namespace Veltrani.Tools;

/// <summary>The reward visualizer with coins that offer their video, coins without one, gems and a new collectible.</summary>
internal sealed class RewardVisualizerTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 1, 2);
        // Gives an advert time to load, so that the first coins can offer their video.
        game.Wait(TestGame.AdvertLoadSeconds);
        var visualizer = game.Find<ViewRewardVisualizer>();

        Show(game, visualizer, new ViewRewardVisualizerSetup(1250, null, ViewRewardType.SoftCurrency));
        visit.Picture("reward-visualizer-soft-double");
        game.Tap("ExpeditionRewardCollect");
        game.Wait(1.5);

        game.Adverts.IsUnavailable = true;
        game.Wait(6);
        Show(game, visualizer, new ViewRewardVisualizerSetup(1250, null, ViewRewardType.SoftCurrency));
        visit.Picture("reward-visualizer-soft");
        game.Tap("ExpeditionRewardCollect");
        game.Wait(1.5);
        game.Adverts.IsUnavailable = false;

        Show(game, visualizer, new ViewRewardVisualizerSetup(3, null, ViewRewardType.HardCurrency));
        visit.Picture("reward-visualizer-gems");
        game.Tap("ExpeditionRewardCollect");
        game.Wait(1.5);

        var collectible = game.Collectibles.CurrentConfig!.CollectiblesInfo[0];
        Show(game, visualizer, new ViewRewardVisualizerSetup(0, collectible.Icon, ViewRewardType.Collectible, Description: collectible.Description));
        visit.Picture("reward-visualizer-collectible");
    }

    /// <summary>
    /// Each picture is thus taken 0.6 seconds after its reward is shown.
    /// </summary>
    private static void Show(TestGame game, ViewRewardVisualizer visualizer, ViewRewardVisualizerSetup setup)
    {
        visualizer.ShowReward(setup);
        game.Wait(0.6);
    }
}
