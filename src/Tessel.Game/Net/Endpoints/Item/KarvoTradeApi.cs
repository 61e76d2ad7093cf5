namespace Tessel.Net;

/// <summary>Redeems a trade made at the outside point service.</summary>
public sealed class KarvoTradeApi : Api<KarvoTradeRequest, KarvoTradeResponse>
{
    public KarvoTradeApi()
        : base(HttpMethod.Post, "/api/karvo/trade")
    {
        Authorize = true;
    }
}

public sealed class KarvoTradeRequest
{
    public string TradeId;

    /// <summary>A random text, new for each request.</summary>
    public string T;
}

public sealed class KarvoTradeResponse
{
    public BadgeDataSet? Badge;
    public ResultResponse ResultResponse;
}
