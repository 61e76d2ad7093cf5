/*
 * Posts a CampaignId and receives the link as a string in Action, plus an optional badge set. The
 * request and response have the same shape as those of NewsLinkCampaignTopApi, but the route
 * differs.
 */
namespace Tessel.Net;

/// <summary>Asks where a campaign's link leads.</summary>
public sealed class NewsLinkCampaignRedirectCampaignApi
    : Api<NewsLinkCampaignRedirectCampaignRequest, NewsLinkCampaignRedirectCampaignResponse>
{
    public NewsLinkCampaignRedirectCampaignApi()
        : base(HttpMethod.Post, "/api/news-link-campaign/redirect-campaign")
    {
        Authorize = true;
    }
}

public sealed class NewsLinkCampaignRedirectCampaignRequest
{
    public string CampaignId;
}

public sealed class NewsLinkCampaignRedirectCampaignResponse
{
    /// <summary>The in-app link to follow.</summary>
    public string Action;

    public BadgeDataSet? Badge;
}
