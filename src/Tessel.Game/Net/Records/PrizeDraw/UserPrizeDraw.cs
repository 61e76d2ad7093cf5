namespace Tessel.Net;

/// <summary>The box that the user has reached in an event's prize draw.</summary>
public sealed class UserPrizeDraw : IServerData<int>
{
    public int EventId;
    public int GroupId;

    /// <summary>0 once all boxes are done.</summary>
    public int BoxId;

    public bool IsCompleteAllBox => BoxId == 0;

    public int GetKey() => EventId;
}
