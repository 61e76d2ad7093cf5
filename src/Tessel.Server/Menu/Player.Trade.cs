namespace Tessel.Server;

partial class Player
{
    /// <summary>The offers of the exchange that were taken, by offer id.</summary>
    public Dictionary<int, TradeCount> Trades { get; init; } = [];

    /// <summary>The room for cards bought at the exchange, on top of the room that every player has.</summary>
    public int CardCapacityBought { get; set; }

    public int CardCapacity => PlayerRecords.CardCapacity + CardCapacityBought;
}
