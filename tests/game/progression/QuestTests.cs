/*
 * Covers both kinds of quest: the daily ones, which QuestManager draws from a library and saves,
 * and the SystemQuest kind, which the achievements page shows in its rows. Progress comes in as
 * game actions and is capped at each quest's total, and events tell of progress, completion,
 * redeeming and expiry. The tests build their libraries, quests and rows in code through small
 * helpers. Saved times are set back, or the clock forward, to test what happens when a day has
 * passed.
 */
using BC.Veltrani.Galaxies;
using BC.Veltrani.Quests;
using BC.Veltrani.Rewards;
using BC.Veltrani.Settings;
using Brindlecove.Veltrani.Types;
using Veltrani.Tests.Engine;
using Veltrani.Tools;

namespace Veltrani.Tests.Progression;

public sealed class QuestTests : EngineTest
{
    private static QuestData Data(string id, GameAction action, double total, RewardType reward = RewardType.SoftCurrency, int tier = 1) => new()
    {
        id = id,
        tier = tier,
        description = "Quest" + id,
        totalProgress = total,
        actionType = action,
        freeReward = new RewardData { Id = 7, TypeId = reward },
    };

    private static QuestConfig Library(params QuestData[] quests) => new() { questLibrary = [.. quests] };

    /// <summary>
    /// Three quests share tier 1, which is the tier the daily quests are drawn from, and the only
    /// quest of tier 2 must never appear among them. Tier 3 is left empty on purpose.
    /// </summary>
    private static readonly QuestConfig Daily = Library(
        Data("1", GameAction.BuildingMerged, 5),
        Data("2", GameAction.BuildingMerged, 2, RewardType.PremiumCurrency),
        Data("3", GameAction.AsteroidsDestroyed, 10),
        Data("4", GameAction.Login, 1, tier: 2));

    [Fact]
    public void The_game_places_no_quests_and_a_controller_placed_beside_it_follows_them_and_announces_a_redeem_that_someone_would_pay()
    {
        using var game = TestGame.Returning([]);
        Assert.Empty(Scene.FindAll<QuestController>(includeInactive: true));
        var galaxy = game.Find<GalaxyController>().GalaxyState;
        // The library has to be in the galaxy's data before AddGalaxy, which sets up the manager
        // that draws from it.
        galaxy.GalaxyData.availableQuestsData = Daily;
        var quests = new SceneObject("Quests").Add(new QuestController());
        var updates = new List<string>();
        quests.OnQuestInfoUpdate += (id, progress) => updates.Add($"{id}:{progress}");
        quests.OnRedeemQuest += id => updates.Add("redeemed " + id);
        quests.AddGalaxy(galaxy);
        var manager = quests.ActiveManager!;
        // The draw is random, so the ids are sorted before they are compared.
        Assert.Equal(["1", "2", "3"], manager.DailyQuests.Select(quest => quest.Data.Id).Order());

        // Three merges bring quest 1 to 3 of 5 and quest 2 to its full 2, where it stops. Quest 3
        // counts another action and reports nothing.
        manager.UpdateQuests(3, GameAction.BuildingMerged);
        var (soft, gems) = (game.SoftCurrency, game.PremiumCurrency);
        quests.RedeemQuest("1");
        quests.RedeemQuest("2");
        quests.RedeemQuest("9");

        // Redeeming only asks whether the reward has a payer: it pays nothing and keeps the quest.
        Assert.Equal(["1:3", "2:2", "redeemed 1", "redeemed 2"], updates.Order());
        Assert.Equal((soft, gems), (game.SoftCurrency, game.PremiumCurrency));
        Assert.Equal(["1", "2", "3"], manager.DailyQuests.Select(quest => quest.Data.Id).Order());
        Assert.Contains(game.Host.Logged, entry => entry is { Level: LogLevel.Error, Message: "There isn't a quest with the id \"9\" in the daily quests" });

        // Only soft currency has a payer here, so the quest that rewards gems is refused.
        var softOnly = new QuestManager(Library(Data("1", GameAction.Login, 1), Data("2", GameAction.Login, 1, RewardType.PremiumCurrency)));
        softOnly.AddRedeemSource(RewardType.SoftCurrency, _ => { });
        Assert.Equal((true, false), (softOnly.RedeemQuest("1"), softOnly.RedeemQuest("2")));
        Assert.Null(new QuestFactory().CreateQuest(Daily.QuestLibrary[0], new RewardOld(7, 1, 25, RewardType.SoftCurrency, isRedeemed: false)));
    }

    [Fact]
    public void A_draw_reaches_every_quest_of_its_tier_and_an_empty_tier_gives_none()
    {
        var drawn = new HashSet<string>();
        for (var i = 0; i < 60; i++)
        {
            // The clock moves on between draws, so the sixty draws do not all happen at the same
            // moment.
            Host.Wait(0.13);
            drawn.Add(Daily.GetRandomQuestByTier(1)!.Id);
        }

        Assert.Equal(["1", "2", "3"], drawn.Order());
        Assert.Null(Daily.GetRandomQuestByTier(3));
        // Ids are text in the data but looked up by number, and an unknown number gives null.
        Assert.Equal(("4", null), (Daily.GetQuestById(4)?.Id, Daily.GetQuestById(9)));
        Assert.Equal(["1", "2", "3"], Daily.GetQuestsDataOfTier(1).Select(quest => quest.Id));
        // With only two quests in the tier there are two for the day. None is repeated to make up
        // three.
        Assert.Equal(2, new QuestManager(Library(Data("1", GameAction.Login, 1), Data("2", GameAction.Login, 1))).DailyQuests.Count);
    }

    [Fact]
    public void A_record_brings_back_the_quests_of_the_day_and_replaces_those_of_yesterday()
    {
        var manager = new QuestManager(Daily);
        manager.UpdateQuests(4, GameAction.BuildingMerged);
        var save = manager.Save();
        // With the 20 hours added below, this quest is 44 hours old and due for replacement, while
        // the other two are only 20 hours old and stay.
        save.DailyQuests.Single(quest => quest.Id == "3").CreationDate -= TimeSpan.FromDays(1);
        // The library has no quest with this id, so loading must drop it.
        save.DailyQuests.Add(new QuestSave { Id = "gone", Progress = 1 });
        Host.UtcNow += TimeSpan.FromHours(20);

        Host.Wait(0.1);

        // Quest 3 is missing from this library, and 1 and 2 are already held, so 5 is the only
        // quest that can fill the free place.
        var restored = new QuestManager(Library(Daily.QuestLibrary[0], Daily.QuestLibrary[1], Data("5", GameAction.Login, 1)));
        restored.Load(save);

        Assert.Equal([("1", 4.0), ("2", 2.0), ("5", 0.0)], restored.DailyQuests.Select(quest => (quest.Data.Id, quest.Progress)));
        Assert.Equal(Time.UtcNow, restored.DailyQuests[2].CreationDateTime);
    }

    private static SystemQuest Open(double total = 4) =>
        new(1, 1, "Merge", "QuestMerge", total, GameAction.BuildingMerged, new RewardOld(7, 1, 25, RewardType.PremiumCurrency, isRedeemed: false));

    [Fact]
    public void A_quest_counts_up_to_its_amount_says_so_once_and_an_entity_quest_counts_only_its_entity()
    {
        var quest = Open();
        quest.OnUpdateProgress += progress => Heard.Add($"{progress}");
        quest.OnComplete += Say("complete");
        // Reports three quarters of the total of 4. The next 3 are cut to the one still missing,
        // which completes the quest, and the last call repeats the progress but not the
        // completion.
        quest.Listener(3);
        quest.UpdateProgress(3);
        quest.UpdateProgress(1);
        AssertHeard("0.75", "1", "complete", "1");
        Assert.Equal((4, true), (quest.CurrentAmount, quest.IsCompleted));

        var entity = new EntityQuest(2, 1, "Open", "QuestOpen", 2, GameAction.BuildingsCreated, new RewardOld(7, 1, 1, RewardType.SoftCurrency, false), entityId: 3);
        // For an entity quest the argument names the entity and is not an amount. Entity 2 is
        // ignored, while 3.4 is taken as entity 3 and adds one.
        entity.UpdateProgress(2);
        entity.UpdateProgress(3.4);
        Assert.Equal(1, entity.CurrentAmount);
        // Restoring a saved amount that equals the total completes the quest as well, without any
        // further progress.
        entity.SetData(TimerEventsManager.CurrentTimeStamp - 60, 2);
        Assert.True(entity.IsCompleted);
    }

    /// <summary>
    /// Within the day an open quest keeps its 3, and a redeemed one counts as full, 4, even though
    /// 1 was saved. After a day the open quest starts again at 0 and the redeemed one expires.
    /// </summary>
    [Theory]
    [InlineData(false, 3600, 3, 3, false)]
    [InlineData(false, 86400, 3, 0, false)]
    [InlineData(true, 3600, 1, 4, false)]
    [InlineData(true, 86400, 1, 0, true)]
    public void A_restored_quest_keeps_its_day_starts_again_after_it_or_expires_once_redeemed(
        bool redeemed, long agoSeconds, double amount, double expected, bool expires)
    {
        var quest = Open();
        // The redeemed mark must be set before SetData, which uses it to choose between starting
        // again and expiring.
        quest.Reward.IsRedeemed = redeemed;
        quest.OnQuestExpired += _ => Heard.Add("expired");
        var assigned = TimerEventsManager.CurrentTimeStamp - agoSeconds;

        quest.SetData(assigned, amount);

        Assert.Equal(expires ? ["expired"] : [], Heard);
        if (!expires)
        {
            Assert.Equal(expected, quest.CurrentAmount);
            Assert.Equal(agoSeconds > QuestManager.DaySeconds ? TimerEventsManager.CurrentTimeStamp : assigned, quest.AssignTime);
        }
    }

    /// <summary>
    /// Builds a row with one object for each of the three states. Each configuration enables its
    /// own object and disables the other two, so exactly one state shows at a time.
    /// </summary>
    private static ViewQuest Row(int index)
    {
        var row = new SceneObject("Row" + index);
        var states = new[] { ViewQuest.InProgress, ViewQuest.Completed, ViewQuest.Collected }.Select(state => new SceneObject(state, row)).ToList();
        var configurable = row.Add(new UIConfigurable
        {
            windowConfigurations = [.. states.Select(shown => new UIConfigurable.WindowConfiguration
            {
                configID = shown.Name,
                objectsToEnable = [shown],
                objectsToDisable = [.. states.Where(other => other != shown)],
            })],
        });
        return row.Add(new ViewQuest
        {
            configurable = configurable,
            DescriptionTxt = new SceneObject("Description", row).Add(new Label()),
            RewardAmountTxt = new SceneObject("Amount", row).Add(new Label()),
            RewardIcon = new SceneObject("Icon", row).Add(new Image()),
            ProgressBar = new SceneObject("Bar", row).Add(new Image()),
            PremiumIcon = Sprite.Load("icons/gem"),
            ResourceIcon = Sprite.Load("icons/coin"),
        });
    }

    [Fact]
    public void The_achievements_page_follows_each_quest_from_open_to_collected_and_a_swap_frees_its_row()
    {
        var rows = new[] { Row(0), Row(1) };
        var page = new SceneObject("Achievements").Add(new ViewAchievements { questsViews = rows });
        new SceneObject("Settings pages").Add(new SubScreensContainer { SubScreens = [page] });
        Host.Wait(0.1);
        // A row without a quest looks the same as one whose quest was collected.
        Assert.All(rows, row => Assert.Equal(ViewQuest.Collected, row.Configuration));

        var open = Open();
        var done = Open(total: 1);
        done.UpdateProgress(1);
        done.OnRedeem += _ => Heard.Add("redeemed");
        page.SetQuest(open);
        page.SetQuest(done);
        // Both rows are taken by now, so this third quest must not push out either of them.
        page.SetQuest(Open());
        // The row shows the amount to reach, 4, not the reward of 25 gems.
        Assert.Equal((ViewQuest.InProgress, 0f, "4", "icons/gem"), (rows[0].Configuration, rows[0].ProgressBar.FillAmount, rows[0].RewardAmountTxt.Text, rows[0].RewardIcon.Sprite?.Name));
        Assert.Equal((ViewQuest.Completed, 1f), (rows[1].Configuration, rows[1].ProgressBar.FillAmount));

        // Two of 4 fill half the bar, and the next two complete the quest. The row changes through
        // the quest's events, without another SetQuest.
        open.UpdateProgress(2);
        Assert.Equal(0.5f, rows[0].ProgressBar.FillAmount);
        open.UpdateProgress(2);
        Assert.Equal(ViewQuest.Completed, rows[0].Configuration);

        // Redeeming through the row marks the quest itself and raises its OnRedeem.
        rows[1].Redeem();
        Assert.Equal((ViewQuest.Collected, true), (rows[1].Configuration, done.IsRedeemed));
        AssertHeard("redeemed");

        // The swap lets go of the completed quest, so the next SetQuest finds row 0 free and puts
        // the new quest there.
        rows[0].SwapQuest();
        Assert.Equal(ViewQuest.Collected, rows[0].Configuration);
        var next = Open();
        page.SetQuest(next);
        Assert.Same(next, page.Shown[rows[0]]);
    }
}
