namespace Tessel.Server;

partial class Player
{
    /// <summary>Where the player has come on each board, by its id.</summary>
    public Dictionary<int, SugorokuProgress> Sugoroku { get; init; } = [];
}

/// <summary>One player's game on one board: where everyone stands, what has been won and the turn under way.</summary>
internal sealed class SugorokuProgress
{
    public int NodeNo { get; set; } = SugorokuBoardPlan.StartNode;

    public int PrevNodeNo { get; set; }

    public List<SugorokuRival> Rivals { get; init; } = [];

    public int NextCharaNo { get; set; } = 1;

    public int Turns { get; set; }

    public SugorokuRecoveryState State { get; set; }

    public int DiceItemId { get; set; }

    public int[] DecidedValues { get; set; } = [];

    /// <summary>Rewards taken from each passing square, by its number.</summary>
    public Dictionary<int, int> Passed { get; init; } = [];

    /// <summary>The marked cells of each bingo page.</summary>
    public List<bool[]> Cells { get; init; } = [];

    /// <summary>The rewards received on each bingo page, the completion first.</summary>
    public List<bool[]> PageRewards { get; init; } = [];

    public bool IsComplete { get; set; }

    public IEnumerable<SugorokuRival> Active => Rivals.Where(rival => !rival.Met);

    /// <summary>The first bingo page whose completion reward is still to come; the last when all are done.</summary>
    public int CurrentPage => Math.Max(0, Math.Min(PageRewards.FindIndex(page => !page[0]) is var i and >= 0
        ? i
        : PageRewards.Count - 1, PageRewards.Count - 1));
}

/// <summary>A rival on the board, until the player catches up with it.</summary>
internal sealed class SugorokuRival
{
    public int CharaNo { get; set; }

    public int CharaId { get; set; }

    public int CardId { get; set; }

    public int NodeNo { get; set; }

    public int PrevNodeNo { get; set; }

    public bool Met { get; set; }
}
