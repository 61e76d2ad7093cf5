/*
 * Posts the ids of a long talk and of a character as an authorized call, and receives optional
 * master, dialog and badge data.
 */
namespace Tessel.Net;

/// <summary>Marks a long talk as read.</summary>
public sealed class LessonLongTalkApi : Api<LessonLongTalkRequest, LessonLongTalkResponse>
{
    public LessonLongTalkApi()
        : base(HttpMethod.Post, "/api/lesson/long-talk")
    {
        Authorize = true;
    }
}

public sealed class LessonLongTalkRequest
{
    public int LongTalkId;
    public int CharaId;
}

public sealed class LessonLongTalkResponse
{
    public MasterDataSet? Master;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
}
