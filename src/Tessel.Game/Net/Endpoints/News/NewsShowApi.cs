/*
 * Sends a GET with one integer and, like NewsListApi, leaves Authorize at the base class's
 * default.
 */
namespace Tessel.Net;

/// <summary>Fetches one article.</summary>
public sealed class NewsShowApi : Api<NewsShowRequest, NewsShowResponse>
{
    public NewsShowApi()
        : base(HttpMethod.Get, "/api/news/show")
    {
    }
}

public sealed class NewsShowRequest
{
    public int Id;
}

public sealed class NewsShowResponse
{
    public News News;
}
