/*
 * Defines one reward, fixed once created; RewardFactory carries only its Id and TypeId into a
 * RewardOld.
 */
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Rewards;

public sealed class RewardData : SharedAsset
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public RewardType TypeId { get; init; }
    public Sprite? Icon { get; init; }
}
