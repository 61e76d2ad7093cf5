/*
 * Posts an array of character ids, so several characters can be fetched in one call, and receives
 * them as a Chara array.
 */
namespace Tessel.Net;

/// <summary>Fetches character masters by id.</summary>
public sealed class CharaGetsApi : Api<CharaGetsRequest, CharaGetsResponse>
{
    public CharaGetsApi()
        : base(HttpMethod.Post, "/api/chara/gets")
    {
        Authorize = true;
    }
}

public sealed class CharaGetsRequest
{
    public int[] CharaIds;
}

public sealed class CharaGetsResponse
{
    public Chara[] Charas;
}
