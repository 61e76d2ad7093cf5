/*
 * Posts only the long talk's id as an authorized call, whereas marking it as read also takes a
 * character id; optional master data comes back.
 */
namespace Tessel.Net;

/// <summary>Marks a long talk as unread again.</summary>
public sealed class LessonLongTalkUnReadApi : Api<LessonLongTalkUnReadRequest, LessonLongTalkUnReadResponse>
{
    public LessonLongTalkUnReadApi()
        : base(HttpMethod.Post, "/api/lesson/long-talk-un-read")
    {
        Authorize = true;
    }
}

public sealed class LessonLongTalkUnReadRequest
{
    public int LongTalkId;
}

public sealed class LessonLongTalkUnReadResponse
{
    public MasterDataSet? Master;
}
