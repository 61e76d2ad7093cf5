/*
 * Posts the Id to unlock and receives four optional data sets. Unlike RoomOpenLongTalkApi, the
 * response also has a Master set, so master data can change with the unlock.
 */
namespace Tessel.Net;

/// <summary>Unlocks a lesson talk.</summary>
public sealed class RoomOpenLessonTalkApi : Api<RoomOpenLessonTalkRequest, RoomOpenLessonTalkResponse>
{
    public RoomOpenLessonTalkApi()
        : base(HttpMethod.Post, "/api/room/open-lesson-talk")
    {
        Authorize = true;
    }
}

public sealed class RoomOpenLessonTalkRequest
{
    public int Id;
}

public sealed class RoomOpenLessonTalkResponse
{
    public MasterDataSet? Master;
    public DialogDataSet? Dialog;
    public UserDataSet? Data;
    public BadgeDataSet? Badge;
}
