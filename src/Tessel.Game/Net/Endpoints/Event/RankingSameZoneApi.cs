namespace Tessel.Net;

/// <summary>Fetches the rows of a ranking around the user's.</summary>
public sealed class RankingSameZoneApi : Api<RankingSameZoneRequest, RankingSameZoneResponse>
{
    public RankingSameZoneApi()
        : base(HttpMethod.Get, "/api/ranking/same-zone")
    {
        Authorize = true;
    }
}

public sealed class RankingSameZoneRequest
{
    public int EventId;
}

public sealed class RankingSameZoneResponse
{
    public UserDataSet? Data;
    public RankingUser[]? Users;
    public UserRanking MyRanking;

    /// <summary>The index of the user's own row; 0 when there is none.</summary>
    public int GetMyselfIndex() => Math.Max(0, Array.FindIndex(Users ?? [], row => row.Type == UserType.Me));
}
