/*
 * Posts an entry number and the wanted bookmark state as an authorized call; the flag gives the
 * state itself, and the entry comes back.
 */
namespace Tessel.Net;

/// <summary>Sets or clears an entry's bookmark.</summary>
public sealed class DiarySwitchBookmarkApi : Api<DiarySwitchBookmarkRequest, DiarySwitchBookmarkResponse>
{
    public DiarySwitchBookmarkApi()
        : base(HttpMethod.Post, "/api/diary/switch-bookmark")
    {
        Authorize = true;
    }
}

public sealed class DiarySwitchBookmarkRequest
{
    public int DiaryNo;
    public bool Bookmark;
}

public sealed class DiarySwitchBookmarkResponse
{
    public Diary Diary;
}
