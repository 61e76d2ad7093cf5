namespace Tessel.Server;

partial class Player
{
    /// <summary>The boost items used, by item id: when each stops working.</summary>
    public Dictionary<int, BoostRun> Boosts { get; init; } = [];

    /// <summary>The client's tokens of the latest recoveries bought with gold, so that none is charged twice.</summary>
    public List<string> RecoveryTokens { get; init; } = [];

    public bool IsBoosting(DateTime now) => Boosts.Values.Any(run => run.ExpireAt >= now);

    public BoostItem[] ToBoostItems() =>
        [.. Boosts.Select(run => new BoostItem { ItemId = run.Key, ExpireAt = run.Value.ExpireAt })];
}

/// <summary>A boost item at work.</summary>
internal sealed record BoostRun(DateTime ExpireAt);
