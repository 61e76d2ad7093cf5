namespace Tessel.Server;

partial class Player
{
    /// <summary>Draws made so far, which seed the next one.</summary>
    public int DrawCount { get; set; }

    /// <summary>Presses of each limited button, by button id.</summary>
    public Dictionary<int, int> GachaPresses { get; init; } = [];

    /// <summary>Where the player stands on each stamp series, by its id.</summary>
    public Dictionary<int, StampPlace> StampPlaces { get; init; } = [];

    /// <summary>The gacha tickets, used or not.</summary>
    public List<GachaTicket> GachaTickets { get; init; } = [];

    /// <summary>
    /// The latest draws, by the client's token for each, so that a draw sent again is answered again.
    /// </summary>
    public List<KeptLot> LatestLots { get; init; } = [];

    public int ActiveTickets(DateTime now) => GachaTickets.Count(ticket => ticket.IsUsable(now));
}

/// <summary>A ticket for one draw, until it is used or runs out.</summary>
internal sealed record GachaTicket(string Id, DateTime EndAt)
{
    public bool Used { get; set; }

    public bool IsUsable(DateTime now) => !Used && EndAt >= now;

    public UserLimitedItem ToRecord() => new()
    {
        Id = Id,
        ItemId = 1,
        Status = Used ? LimitedItemStatus.Used : LimitedItemStatus.Initial,
        EndAt = EndAt,
    };
}

/// <summary>A draw as it was answered: the cards it gave, by their numbers, and which of them were new.</summary>
internal sealed record KeptLot(string Token, int ButtonId, int[] CardNumbers, bool[] IsNew) : IKeptAnswer;
