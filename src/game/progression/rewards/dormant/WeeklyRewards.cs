/*
 * Lists days that each pair a free and a premium reward id, with separate flags so one can be
 * claimed without the other.
 */
namespace BC.Veltrani.Rewards;

public sealed class WeeklyRewards
{
    public List<DailyRewardData> days = [];
}

public sealed class DailyRewardData
{
    public int Day { get; set; }
    public long SaveTimeStamp { get; set; }
    public int FreeRewardId { get; set; }
    public int PremiumRewardId { get; set; }
    public bool FreeClaimed { get; set; }
    public bool PremiumClaimed { get; set; }
}
