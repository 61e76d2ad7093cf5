namespace Tessel.Net;

/// <summary>One expiring item of the user's.</summary>
public sealed class UserLimitedItem : IServerData<string>
{
    public string Id;
    public int ItemId;
    public LimitedItemStatus Status;
    public DateTime EndAt;

    public string GetKey() => Id;
}
