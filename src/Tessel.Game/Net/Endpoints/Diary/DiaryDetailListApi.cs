/*
 * Posts a character id together with a diary action id as an authorized call, and receives the
 * matching entries along with a maximum count.
 */
namespace Tessel.Net;

/// <summary>Lists a character's entries of one action.</summary>
public sealed class DiaryDetailListApi : Api<DiaryDetailListRequest, DiaryDetailListResponse>
{
    public DiaryDetailListApi()
        : base(HttpMethod.Post, "/api/diary/detail-list")
    {
        Authorize = true;
    }
}

public sealed class DiaryDetailListRequest
{
    public int CharaId;
    public int DiaryActionId;
}

public sealed class DiaryDetailListResponse
{
    public Diary[] Diaries;
    public int MaxCount;
}
