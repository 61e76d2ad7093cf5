namespace Tessel.Net;

/// <summary>The user's points in an event.</summary>
public sealed class UserEvent : IServerData<int>
{
    public int EventId;
    public int Point;

    public int GetKey() => EventId;
}
