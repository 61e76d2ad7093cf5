namespace Tessel.Net;

/// <summary>Joins the campaign behind a link in an article.</summary>
public sealed class NewsLinkCampaignTopApi : Api<NewsLinkCampaignTopRequest, NewsLinkCampaignTopResponse>
{
    public NewsLinkCampaignTopApi()
        : base(HttpMethod.Post, "/api/news-link-campaign/top")
    {
        Authorize = true;
    }
}

public sealed class NewsLinkCampaignTopRequest
{
    public string CampaignId;
}

public sealed class NewsLinkCampaignTopResponse
{
    /// <summary>The in-app link to follow.</summary>
    public string Action;

    public BadgeDataSet? Badge;
}
