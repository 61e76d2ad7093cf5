namespace Tessel.Net;

/// <summary>Lists what a character can be seen doing.</summary>
public sealed class DiaryActionListApi : Api<DiaryActionListRequest, DiaryActionListResponse>
{
    public DiaryActionListApi()
        : base(HttpMethod.Post, "/api/diary/action-list")
    {
        Authorize = true;
    }
}

public sealed class DiaryActionListRequest
{
    public int CharaId;

    /// <summary>The tab of the list, counted from 1.</summary>
    public int GroupId;
}

public sealed class DiaryActionListResponse
{
    public DiaryAction[] DiaryActions;
}
