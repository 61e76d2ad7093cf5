namespace Tessel.Net;

/// <summary>Recovers lesson stamina with gold.</summary>
public sealed class GoldRecoveryLpApi : Api<GoldRecoveryLpRequest, GoldRecoveryLpResponse>
{
    public GoldRecoveryLpApi()
        : base(HttpMethod.Post, "/api/gold/recovery-lp")
    {
        Authorize = true;
    }
}

public sealed class GoldRecoveryLpRequest
{
    /// <summary>The user's gold before the call.</summary>
    public int BeforeAmount;

    /// <summary>A random text, new for each request.</summary>
    public string T;
}

public sealed class GoldRecoveryLpResponse
{
    public UserDataSet? Data;
}
