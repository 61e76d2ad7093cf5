/*
 * Posts the Id to unlock and receives optional dialog, user and badge sets; there is no Master
 * set, which RoomOpenLessonTalkApi does return.
 */
namespace Tessel.Net;

/// <summary>Unlocks a long talk.</summary>
public sealed class RoomOpenLongTalkApi : Api<RoomOpenLongTalkRequest, RoomOpenLongTalkResponse>
{
    public RoomOpenLongTalkApi()
        : base(HttpMethod.Post, "/api/room/open-long-talk")
    {
        Authorize = true;
    }
}

public sealed class RoomOpenLongTalkRequest
{
    public int Id;
}

public sealed class RoomOpenLongTalkResponse
{
    public DialogDataSet? Dialog;
    public UserDataSet? Data;
    public BadgeDataSet? Badge;
}
