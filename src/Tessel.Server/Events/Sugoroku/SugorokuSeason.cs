namespace Tessel.Server;

/// <summary>
/// The board event: a plain board in its first period, and then a board with a bingo card, each with its own id,
/// music, theme and rewards. Which one runs is told by the server's clock.
/// </summary>
internal sealed record SugorokuSeason(int Id, DateTime StartAt, DateTime EndAt, bool HasBingo)
{
    public const int EventId = 1;
    public const int TradeItemId = 20;
    public const int StarDiceId = 25;
    public const int TwinDiceId = 51;
    public const int SlowDiceId = 52;
    public const int ShootingDiceId = 53;

    /// <summary>Rivals in the first period, all on the board from the start.</summary>
    public const int PlainRivals = 3;

    /// <summary>Rivals that run about the bingo board at once.</summary>
    public const int BingoRivals = 3;

    private const int BoardMusic = 14;

    public static readonly SugorokuSeason[] All =
    [
        new(1, Utc(2026, 5, 28), Utc(2026, 6, 8), false),
        new(2, Utc(2026, 6, 8), Utc(2026, 6, 18), true),
    ];

    /// <summary>The kinds of dice: their items, the steps of each face, how many are thrown and their look.</summary>
    public static readonly SugorokuDiceKind[] Dice =
    [
        new(StarDiceId, [1, 2, 3, 4, 5, 6], 1, 1),
        new(TwinDiceId, [1, 2, 3, 4, 5, 6], 2, 2),
        new(SlowDiceId, [1, 1, 2, 2, 3, 3], 1, 3),
        new(ShootingDiceId, [4, 5, 6, 4, 5, 6], 1, 4),
    ];

    public int Theme => HasBingo ? 2 : 1;

    public int Music => BoardMusic;

    public static SugorokuSeason? At(DateTime now) =>
        Array.Find(All, season => season.StartAt <= now && now < season.EndAt);

    public static SugorokuDiceKind? DiceOf(int itemId) => Array.Find(Dice, kind => kind.ItemId == itemId);

    /// <summary>What the squares give: the first reward of a stop square, or the queue of a passing one.</summary>
    public Reward[] RewardsOf(int node) => node switch
    {
        SugorokuBoardPlan.TreasureNode => [Reward.Gold(10), Reward.Item(22, 1), Reward.Item(StarDiceId, 1)],
        7 => [Reward.Item(StarDiceId, 1)],
        16 => [Reward.Item(TradeItemId, HasBingo ? 10 : 5)],
        _ => [StopReward(node)],
    };

    public bool IsPassing(int node) => node is SugorokuBoardPlan.TreasureNode or 7 or 16;

    /// <summary>What a rival of the first period brings, by its number.</summary>
    public static Reward PlainRivalReward(int charaNo) => charaNo switch
    {
        1 => Reward.Item(TradeItemId, 20),
        2 => Reward.Gold(30),
        _ => Reward.Item(TwinDiceId, 2),
    };

    /// <summary>What meeting every rival of the first period gives.</summary>
    public static Reward PlainCompletion => Reward.Item(TradeItemId, 100);

    /// <summary>The characters of a bingo page, cell by cell.</summary>
    public static int[] PageCharacters(int page) => [.. Enumerable.Range(page == 0 ? 1 : 4, SugorokuRules.CellCount)];

    public static Reward CellReward(int page, int cell) => (cell % 4) switch
    {
        0 => Reward.Coin(300 + (page * 200)),
        1 => Reward.ExpPoint(200),
        2 => Reward.Item(TradeItemId, 5),
        _ => Reward.Item(1 + (cell % 12), 2),
    };

    /// <summary>A page's completion reward first, then one for each line: the page is done at as many lines.</summary>
    public static (string Name, SugorokuBingoRewardType Type, Reward Reward)[] PageRewards(int page) =>
    [
        ("コンプリート報酬", SugorokuBingoRewardType.Complete, Reward.Item(TradeItemId, page == 0 ? 50 : 80)),
        ("1ライン達成報酬", SugorokuBingoRewardType.Normal, Reward.Gold(20)),
        ("2ライン達成報酬", SugorokuBingoRewardType.Normal, Reward.Item(TwinDiceId, 2)),
    ];

    private static DateTime Utc(int year, int month, int day) => new(year, month, day, 6, 0, 0, DateTimeKind.Utc);

    private static Reward StopReward(int node) => (node % 3) switch
    {
        0 => Reward.Coin(200 + (node * 10)),
        1 => Reward.ExpPoint(150),
        _ => Reward.Item(1 + (node % 12), 1),
    };
}

/// <summary>A kind of dice, named by the item that buys a throw.</summary>
internal sealed record SugorokuDiceKind(int ItemId, int[] Values, int EmitCount, int AssetId);
