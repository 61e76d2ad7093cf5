/*
 * Posts an empty request as an authorized call, and receives the waiting presents, a per-page
 * limit and optional dialogs to show.
 */
namespace Tessel.Net;

/// <summary>Lists the presents that are waiting.</summary>
public sealed class PresentListApi : Api<PresentListRequest, PresentListResponse>
{
    public PresentListApi()
        : base(HttpMethod.Post, "/api/present/list")
    {
        Authorize = true;
    }
}

public sealed class PresentListRequest;

public sealed class PresentListResponse
{
    public UserPresent[] Presents;
    public DialogDataSet? Dialog;
    public int LimitPerPage;
}
