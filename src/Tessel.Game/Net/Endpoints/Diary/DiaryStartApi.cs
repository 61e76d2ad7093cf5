/*
 * Posts a character id and the chosen course id as an authorized call, and receives the
 * character's state with optional user and badge data.
 */
namespace Tessel.Net;

/// <summary>Puts a character to bed.</summary>
public sealed class DiaryStartApi : Api<DiaryStartRequest, DiaryStartResponse>
{
    public DiaryStartApi()
        : base(HttpMethod.Post, "/api/diary/start")
    {
        Authorize = true;
    }
}

public sealed class DiaryStartRequest
{
    public int CharaId;
    public int DiaryCourseId;
}

public sealed class DiaryStartResponse
{
    public DiaryChara Chara;
    public UserDataSet? UserData;
    public BadgeDataSet? Badge;
}
