/*
 * Posts two character ids and a point value to a debug route as an authorized call; the reply has
 * room for user data but none for master data.
 */
namespace Tessel.Net;

/// <summary>Sets the link points of a pair.</summary>
public sealed class DebugCharaUpdateUnisonLinkApi
    : Api<DebugCharaUpdateUnisonLinkRequest, DebugCharaUpdateUnisonLinkResponse>
{
    public DebugCharaUpdateUnisonLinkApi()
        : base(HttpMethod.Post, "/debug-api/chara/update-unison-link")
    {
        Authorize = true;
    }
}

public sealed class DebugCharaUpdateUnisonLinkRequest
{
    public int CharaId1;
    public int CharaId2;
    public int Point;
}

public sealed class DebugCharaUpdateUnisonLinkResponse
{
    public UserDataSet? Data;
}
