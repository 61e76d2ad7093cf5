/*
 * Posts one TalkId and gets back optional master, dialog and badge sets; each is nullable, so a
 * caller must allow for its absence.
 */
namespace Tessel.Net;

/// <summary>Marks a lesson talk as read.</summary>
public sealed class LessonTalkApi : Api<LessonTalkRequest, LessonTalkResponse>
{
    public LessonTalkApi()
        : base(HttpMethod.Post, "/api/lesson/talk")
    {
        Authorize = true;
    }
}

public sealed class LessonTalkRequest
{
    public int TalkId;
}

public sealed class LessonTalkResponse
{
    public MasterDataSet? Master;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
}
