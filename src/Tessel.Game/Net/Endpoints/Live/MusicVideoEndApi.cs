/*
 * Closes what MusicVideoStartApi opens: the request repeats the Id and CharaIds of the start
 * request and adds a Token, the field that MusicVideoStartResponse returns.
 */
namespace Tessel.Net;

/// <summary>Ends a viewing of a music video.</summary>
public sealed class MusicVideoEndApi : Api<MusicVideoEndRequest, MusicVideoEndResponse>
{
    public MusicVideoEndApi()
        : base(HttpMethod.Post, "/api/music-video/end")
    {
        Authorize = true;
    }
}

public sealed class MusicVideoEndRequest
{
    public int Id;
    public int[] CharaIds;
    public string Token;
}

public sealed class MusicVideoEndResponse
{
    public UserDataSet? Data;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
}
