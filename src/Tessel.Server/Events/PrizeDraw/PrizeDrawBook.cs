namespace Tessel.Server;

/// <summary>
/// The live event's prize draw: three boxes of gifts opened with lottery tickets. Emptying a box moves the player up a
/// grade; emptying the last sends them back once to a refilled first box, and the second time the draw is done.
/// </summary>
internal static class PrizeDrawBook
{
    public const int TicketId = 23;
    public const int GroupId = 1;

    public static readonly PrizeDrawPlan[] Boxes =
    [
        new(101, 1, "ブロンズギフト", "ブロンズ", "box_01", 1,
        [
            (1, Reward.Coin(500), 4),
            (2, Reward.Item(16, 1), 3),
            (3, Reward.Item(20, 10), 2),
            (4, Reward.Gold(30), 1),
        ]),
        new(102, 2, "シルバーギフト", "シルバー", "box_02", 2,
        [
            (1, Reward.Coin(1000), 4),
            (2, Reward.Item(13, 1), 3),
            (3, Reward.Item(20, 20), 2),
            (4, Reward.Gold(100), 1),
        ]),
        new(103, 3, "ゴールドギフト", "ゴールド", "box_03", 3,
        [
            (1, Reward.Coin(2000), 3),
            (2, Reward.Item(13, 3), 2),
            (3, Reward.Item(20, 50), 2),
            (4, Reward.Gold(300), 1),
        ]),
    ];

    public static PrizeDrawPlan? Plan(int boxId) => Array.Find(Boxes, box => box.Id == boxId);

    public static CommonItem Ticket => Reward.Item(TicketId, 1).ToItem();

    /// <summary>The player's state in the draw, begun at the first box.</summary>
    public static PrizeDrawProgress ProgressOf(Player player) => player.PrizeDraw ??= new() { BoxId = Boxes[0].Id };

    public static PrizeDrawBox ToRecord(PrizeDrawPlan plan, PrizeDrawProgress progress, DateTime endAt) =>
        ToRecord(plan, prizeId => progress.DrawnOf(plan.Id, prizeId), endAt);

    public static PrizeDrawBox ToRecord(PrizeDrawPlan plan, Func<int, int> drawnOf, DateTime endAt) => new()
    {
        Id = plan.Id,
        Name = plan.Name,
        BtnName = plan.ButtonName,
        EndAt = endAt,
        BoxImg = plan.Picture,
        Grade = plan.Grade,
        CostAmount = plan.Cost,
        Items =
        [
            .. plan.Prizes.Select(prize => new PrizeItem
            {
                Id = prize.Id,
                Amount = prize.Amount,
                Item = prize.Reward.ToItem(),
                HasAmount = drawnOf(prize.Id),
            }),
        ],
    };

    public static UserPrizeDraw[] UserBoxesOf(Player player) =>
    [
        new UserPrizeDraw
        {
            EventId = LiveEventBook.EventId,
            GroupId = GroupId,
            BoxId = player.PrizeDraw?.BoxId ?? Boxes[0].Id,
        },
    ];
}

/// <summary>A box: its prizes, each with how many copies the full box holds.</summary>
internal sealed record PrizeDrawPlan(
    int Id, int Grade, string Name, string ButtonName, string Picture, int Cost, (int Id, Reward Reward, int Amount)[] Prizes)
{
    public int Total => Prizes.Sum(prize => prize.Amount);
}
