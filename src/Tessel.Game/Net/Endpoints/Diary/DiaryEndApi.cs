/*
 * Posts the id of the character to wake as an authorized call, and receives its new state, the
 * written entry, bookmark counts, the courses and optional dialogs.
 */
namespace Tessel.Net;

/// <summary>Wakes a character, who writes an entry.</summary>
public sealed class DiaryEndApi : Api<DiaryEndRequest, DiaryEndResponse>
{
    public DiaryEndApi()
        : base(HttpMethod.Post, "/api/diary/end")
    {
        Authorize = true;
    }
}

public sealed class DiaryEndRequest
{
    public int CharaId;
}

public sealed class DiaryEndResponse
{
    public DiaryChara Chara;
    public DialogDataSet? Dialog;
    public Diary Diary;
    public int BookmarkCount;
    public int MaxBookmarkCount;
    public DiaryCourse[] DiaryCourses;
}
