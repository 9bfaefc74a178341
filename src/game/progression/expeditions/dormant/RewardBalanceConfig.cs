/*
 * Draws a reward type from a table of thresholds.
 */
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>Reward types with their chances out of 100, commonest first.</summary>
public sealed class RewardBalanceConfig
{
    internal RewardBalanceItem[] balance = [];

    public RewardType GetRandomType()
    {
        SharedRandom.Reseed((int)Time.SinceStart);
        var draw = SharedRandom.Integer(0, 100);
        // The last row above the draw wins, so row order matters: with 70 then 20, a draw of 15
        // gives the second row, 40 the first and 80 soft currency.
        return Array.FindLast(balance, item => item.Balance > draw)?.Type ?? RewardType.SoftCurrency;
    }
}

public sealed class RewardBalanceItem(RewardType type, int frequency)
{
    public RewardType Type => type;
    public int Balance => frequency;
}
