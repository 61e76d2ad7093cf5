/*
 * Holds one square of a board graph, in which NextNodeNos lists the squares that follow it.
 */
namespace Tessel.Net;

/// <summary>A square of the board.</summary>
public sealed class SugorokuNodeInfo
{
    public int NodeNo;
    public int X;
    public int Y;
    public int[] NextNodeNos;
    public CommonItem[] Rewards;
    public SugorokuRewardType RewardType;
    public int AssetId;
}
