namespace Tessel.Server;

/// <summary>
/// A series of stamp cards of ten stamps each. A stamp draw pushes one stamp; after the last stamp of the last card
/// the series starts again from its first card.
/// </summary>
internal sealed record StampSheet(int Id, string Name, CommonItem[][] Cards)
{
    public const int StampsPerCard = 10;

    /// <summary>The player's place before any stamp: the first card, with no stamp pushed.</summary>
    public static readonly StampPlace Fresh = new(0, -1);

    /// <summary>Moves on by so many stamps, and tells the rewards of the stamps pushed on the way.</summary>
    public (StampPlace Place, CommonItem[] Rewards) Push(StampPlace from, int stamps)
    {
        var (card, stamp) = (from.CardIndex, from.StampIndex);
        var rewards = new List<CommonItem>();
        for (var i = 0; i < stamps; i++)
        {
            if (++stamp >= StampsPerCard)
            {
                (card, stamp) = ((card + 1) % Cards.Length, 0);
            }

            rewards.Add(Cards[card][stamp]);
        }

        return (new StampPlace(card, stamp), [.. rewards]);
    }

    public GachaStamp ToRecord(StampPlace place, DateTime endAt) => new()
    {
        Id = Id,
        Name = Name,
        CardIndex = place.CardIndex,
        StampIndex = place.StampIndex,
        EndAt = endAt,
        StampCards = [.. Cards.Select(items => new GachaStampCard { Items = items })],
    };
}

/// <summary>The current stamp card, and the last stamp pushed on it (-1 for none).</summary>
internal sealed record StampPlace(int CardIndex, int StampIndex);
