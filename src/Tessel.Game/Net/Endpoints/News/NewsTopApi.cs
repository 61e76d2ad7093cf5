namespace Tessel.Net;

/// <summary>Lists the articles that carry a badge.</summary>
public sealed class NewsTopApi : Api<NewsTopRequest, NewsTopResponse>
{
    public NewsTopApi()
        : base(HttpMethod.Get, "/api/news/top")
    {
        Authorize = true;
    }
}

public sealed class NewsTopRequest;

public sealed class NewsTopResponse
{
    public News[] BadgeNews;
}
