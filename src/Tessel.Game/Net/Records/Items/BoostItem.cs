namespace Tessel.Net;

/// <summary>A boost item that is in use or waiting to be usable again.</summary>
public sealed class BoostItem : IServerData<int>
{
    public int ItemId;

    /// <summary>When the running effect ends.</summary>
    public DateTime? ExpireAt;

    /// <summary>Until when the item cannot be used again.</summary>
    public DateTime? ResetAt;

    public int GetKey() => ItemId;

    public bool IsUsing(DateTime time) => ExpireAt >= time;

    public bool CanUse(DateTime time) => !IsUsing(time) && !(ResetAt >= time);
}
