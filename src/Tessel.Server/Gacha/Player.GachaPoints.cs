namespace Tessel.Server;

partial class Player
{
    private const int TicketDays = 30;

    /// <summary>
    /// Adds gacha points for each reason given. Every time the gauge fills, it starts again from empty and a ticket
    /// is made, so that a grant crossing a full gauge gives its ticket exactly once.
    /// </summary>
    public GachaPointGrant GrantGachaPoints(GachaPointReason[] reasons, DateTime now)
    {
        var before = GachaPoint;
        var total = before + reasons.Sum(reason => Math.Max(reason.Points, 0));
        var tickets = new List<string>();
        for (; total >= Constant.GACHA_GAUGE_MAX; total -= Constant.GACHA_GAUGE_MAX)
        {
            var ticket = new GachaTicket($"point-{GachaTickets.Count + 1}", now.AddDays(TicketDays));
            GachaTickets.Add(ticket);
            tickets.Add(ticket.Id);
        }

        GachaPoint = total;
        return new GachaPointGrant(reasons, before, total, [.. tickets]);
    }
}

/// <summary>Why gacha points were given, and how many.</summary>
internal sealed record GachaPointReason(int Points, string Reason);

/// <summary>
/// A grant of gacha points as it was made, kept so that an answer sent again shows the same gauge and tickets.
/// </summary>
internal sealed record GachaPointGrant(GachaPointReason[] Reasons, int Before, int After, string[] TicketIds)
{
    public GachaPointGrantInfo ToInfo(Player player) => new()
    {
        Items = [.. Reasons.Select(reason => new CommonItem
        {
            Type = CommonItemType.GachaPoint,
            Amount = reason.Points,
            Name = "ガチャポイント",
            Params = reason.Reason,
        })],
        UserLimitedItems = [.. player.GachaTickets.Where(ticket => TicketIds.Contains(ticket.Id))
            .Select(ticket => ticket.ToRecord())],
        BeforePoint = Before,
        AfterPoint = After,
    };
}
