namespace Tessel.Net;

/// <summary>How many of an item the user holds.</summary>
public sealed class UserItem : IServerData<int>
{
    public int ItemId;
    public int Amount;

    /// <summary>The holding limit is reached.</summary>
    public bool MaxFlag;

    public int GetKey() => ItemId;
}
