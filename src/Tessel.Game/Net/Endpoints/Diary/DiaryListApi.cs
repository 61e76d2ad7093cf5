/*
 * Gets two separate entry arrays in one authorized call without parameters, each with its own
 * maximum, plus two arrays of sleeping characters, one of them for rare ones.
 */
namespace Tessel.Net;

/// <summary>Lists the recent and the bookmarked entries.</summary>
public sealed class DiaryListApi : Api<DiaryListRequest, DiaryListResponse>
{
    public DiaryListApi()
        : base(HttpMethod.Get, "/api/diary/list")
    {
        Authorize = true;
    }
}

public sealed class DiaryListRequest;

public sealed class DiaryListResponse
{
    public Diary[] Diaries;
    public Diary[] BookmarkDiaries;
    public int MaxBookmarkCount;
    public int MaxHistoryCount;
    public DiarySleepChara[] SleepCharas;
    public DiarySleepChara[] SleepRareCharas;
}
