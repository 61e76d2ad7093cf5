/*
 * Posts an empty, authorized request to claim a countdown reward; both parts of the reply, the
 * campaign and the granted gacha points, may be null.
 */
namespace Tessel.Net;

/// <summary>Receives today's reward of a countdown.</summary>
public sealed class CountdownCampaignGetApi : Api<CountdownCampaignGetRequest, CountdownCampaignGetResponse>
{
    public CountdownCampaignGetApi()
        : base(HttpMethod.Post, "/api/countdown-campaign/get")
    {
        Authorize = true;
    }
}

public sealed class CountdownCampaignGetRequest;

public sealed class CountdownCampaignGetResponse
{
    public CountdownCampaign? CountdownCampaign;
    public GachaPointGrantInfo? GachaPointGrantInfo;
}
