namespace Tessel.Net;

/// <summary>Recovers session stamina with gold.</summary>
public sealed class GoldRecoverySpApi : Api<GoldRecoverySpRequest, GoldRecoverySpResponse>
{
    public GoldRecoverySpApi()
        : base(HttpMethod.Post, "/api/gold/recovery-sp")
    {
        Authorize = true;
    }
}

public sealed class GoldRecoverySpRequest
{
    /// <summary>The user's gold before the call.</summary>
    public int BeforeAmount;

    /// <summary>A random text, new for each request.</summary>
    public string T;

    /// <summary>How many recoveries to buy.</summary>
    public int Count;
}

public sealed class GoldRecoverySpResponse
{
    public UserDataSet? Data;
}
