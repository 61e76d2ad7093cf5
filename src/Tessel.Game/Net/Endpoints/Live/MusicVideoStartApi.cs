namespace Tessel.Net;

/// <summary>Begins a viewing of a music video.</summary>
public sealed class MusicVideoStartApi : Api<MusicVideoStartRequest, MusicVideoStartResponse>
{
    public MusicVideoStartApi()
        : base(HttpMethod.Post, "/api/music-video/start")
    {
        Authorize = true;
    }
}

public sealed class MusicVideoStartRequest
{
    public int Id;

    /// <summary>The chosen cast.</summary>
    public int[] CharaIds;
}

public sealed class MusicVideoStartResponse
{
    public UserDataSet? Data;
    public string Token;
}
