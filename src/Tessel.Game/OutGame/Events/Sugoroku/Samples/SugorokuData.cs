using Tessel.Net;

namespace Tessel.Dummy;

/// <summary>
/// A sample board in records of its own, for trying the board's look without a server: squares, dice, held dice,
/// rivals and music. The game itself never reads it.
/// </summary>
public sealed class SugorokuData
{
    private const int Columns = 9;
    private const int Rows = 3;

    public SugorokuBoardData Board { get; init; } = new();

    public SugorokuDice[] Dices { get; init; } = [];

    public UserDice[] UserDices { get; init; } = [];

    public SugorokuRival[] Rivals { get; init; } = [];

    public int BgmId { get; init; }

    /// <summary>
    /// Three rows of nine squares walked as a snake, with a short cut from the first row to the last, in an area of
    /// 2000 by 1200.
    /// </summary>
    public static SugorokuData Sample
    {
        get
        {
            var nodes = new List<SugorokuNodeData>();
            for (var i = 0; i < Columns * Rows; i++)
            {
                var (row, step) = (i / Columns, i % Columns);
                var column = row % 2 == 0 ? step : Columns - 1 - step;
                var passing = i % 4 == 3;
                nodes.Add(new()
                {
                    NodeNo = i + 1,
                    X = -800 + (column * 200),
                    Y = 400 - (row * 400),
                    RewardType = i == 0 ? SugorokuRewardType.None
                        : passing ? SugorokuRewardType.Passing : SugorokuRewardType.Stop,
                    Rewards = i == 0 ? [] : passing
                        ? [Gold(100), Item(1, 1), Gold(300)]
                        : [i % 2 == 0 ? Gold(50 * i) : Item(1 + (i % 12), 1)],
                    FloorType = 1 + (i % 3),
                });
            }

            Link(nodes, 5, 23);
            for (var i = 1; i < nodes.Count; i++)
            {
                Link(nodes, i, i + 1);
            }

            return new()
            {
                Board = new() { Width = 2000, Height = 1200, Nodes = [.. nodes] },
                Dices =
                [
                    new() { DiceId = 25, Values = [1, 2, 3, 4, 5, 6], EmitCount = 1 },
                    new() { DiceId = 51, Values = [1, 2, 3, 4, 5, 6], EmitCount = 2 },
                    new() { DiceId = 52, Values = [1, 1, 2, 2, 3, 3], EmitCount = 1 },
                ],
                UserDices =
                [
                    new() { DiceId = 25, Amount = 10 },
                    new() { DiceId = 25, Amount = 3 },
                    new() { DiceId = 51, Amount = 2 },
                    new() { DiceId = 52, Amount = 5 },
                ],
                Rivals = [.. Enumerable.Range(1, 16).Select(no => new SugorokuRival
                {
                    CharaNo = no,
                    CharaId = no,
                    NodeNo = 2 + ((no * 5) % (Columns * Rows - 1)),
                })],
                BgmId = 14,
            };
        }
    }

    private static SugorokuItem Gold(int amount) => new() { Type = CommonItemType.Gold, Amount = amount };

    private static SugorokuItem Item(int id, int amount) =>
        new() { Type = CommonItemType.Item, Id = id, Amount = amount };

    /// <summary>A link is listed at both of its squares.</summary>
    private static void Link(List<SugorokuNodeData> nodes, int from, int to)
    {
        nodes[from - 1].NextNodeNos = [.. nodes[from - 1].NextNodeNos, to];
        nodes[to - 1].NextNodeNos = [.. nodes[to - 1].NextNodeNos, from];
    }
}

public sealed class SugorokuBoardData
{
    public int Width { get; init; }

    public int Height { get; init; }

    public SugorokuNodeData[] Nodes { get; init; } = [];
}

public sealed class SugorokuNodeData
{
    public int NodeNo { get; init; }

    public int X { get; init; }

    public int Y { get; init; }

    public int[] NextNodeNos { get; set; } = [];

    public SugorokuRewardType RewardType { get; init; }

    public SugorokuItem[] Rewards { get; init; } = [];

    public int FloorType { get; init; }
}

/// <summary>A kind of dice: the item that buys a throw, the steps of its faces and how many are thrown.</summary>
public sealed class SugorokuDice
{
    public int DiceId { get; init; }

    public int[] Values { get; init; } = [];

    public int EmitCount { get; init; }
}

public sealed class UserDice
{
    public int DiceId { get; init; }

    public int Amount { get; init; }
}

public sealed class SugorokuRival
{
    public int CharaNo { get; init; }

    public int CharaId { get; init; }

    public int NodeNo { get; init; }
}

public sealed class SugorokuItem
{
    public CommonItemType Type { get; init; }

    public int Id { get; init; }

    public int Amount { get; init; }
}

public enum SugorokuRewardType
{
    None = 0,
    Passing = 1,
    Stop = 2,
}
