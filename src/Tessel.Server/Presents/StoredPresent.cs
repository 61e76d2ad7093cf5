namespace Tessel.Server;

/// <summary>A present in the box, or, with the time it was taken, one in the history.</summary>
internal sealed record StoredPresent(
    string Id, Reward Reward, TextIdPresent Source, DateTime CreatedAt, DateTime? ExpireAt)
{
    public DateTime? ReceivedAt { get; init; }

    public UserPresent ToRecord() => new()
    {
        Id = Id,
        Item = Reward.ToItem(),
        Category = Reward.Category,
        Text = new() { Category = TextCategory.Present, Id = (int)Source },
        ExpireAt = ExpireAt,
        CreatedAt = ReceivedAt ?? CreatedAt,
    };
}
