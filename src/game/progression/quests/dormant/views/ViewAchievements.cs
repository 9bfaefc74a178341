using System.Globalization;
using BC.Veltrani.Settings;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Quests;

/// <summary>
/// The settings' page of quests, one row per quest. No screen of the game shows it, since quests are switched off.
/// </summary>
public sealed class ViewAchievements : ViewSubScreen
{
    public ViewQuest[] questsViews = [];

    internal LocalizationConnector localization = Run.Shared<LocalizationConnector>();

    private readonly Dictionary<ViewQuest, IQuest> shown = [];

    public IReadOnlyDictionary<ViewQuest, IQuest> Shown => shown;

    /// <summary>Every row is free.</summary>
    public override void Initialize()
    {
        shown.Clear();
        foreach (var view in questsViews)
            view.Show(ViewQuest.Collected);
    }

    /// <summary>Shows the quest in the first free row; with no row free it is left out.</summary>
    public void SetQuest(IQuest quest)
    {
        if (Array.Find(questsViews, view => !shown.ContainsKey(view)) is not { } view)
        {
            Log.Error("There is no free row for the quest " + quest.Id);
            return;
        }
        shown[view] = quest;
        view.DescriptionTxt.Text = localization.GetLocalizedText(quest.Description);
        // The row tells how much the quest asks for; its icon tells what kind of reward it pays.
        view.RewardAmountTxt.Text = quest.AmountToComplete.ToString(CultureInfo.CurrentCulture);
        view.RewardIcon.Sprite = quest.Reward.RewardType == RewardType.PremiumCurrency ? view.PremiumIcon : view.ResourceIcon;
        view.OnRedeemPressed = quest.Redeem;
        view.OnSwap = quest.Expire;
        quest.OnQuestExpired += expired => Free(view, expired);
        if (quest.IsCompleted)
        {
            view.Show(quest.IsRedeemed ? ViewQuest.Collected : ViewQuest.Completed);
            view.UpdateProgress(1);
            return;
        }
        view.Show(ViewQuest.InProgress);
        quest.OnComplete += view.Complete;
        quest.OnUpdateProgress += view.UpdateProgress;
        view.UpdateProgress(quest.Progress);
    }

    // A swapped or expired quest gives its row back.
    private void Free(ViewQuest view, IQuest quest)
    {
        if (!shown.TryGetValue(view, out var held) || held != quest)
            return;
        shown.Remove(view);
        quest.OnComplete -= view.Complete;
        quest.OnUpdateProgress -= view.UpdateProgress;
        view.OnRedeemPressed = view.OnSwap = null;
        view.Show(ViewQuest.Collected);
    }
}
