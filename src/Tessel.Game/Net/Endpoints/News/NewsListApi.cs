/*
 * Sends a GET without parameters and leaves Authorize at the base class's default, whereas
 * NewsTopApi sets it.
 */
namespace Tessel.Net;

/// <summary>Lists all articles.</summary>
public sealed class NewsListApi : Api<NewsListRequest, NewsListResponse>
{
    public NewsListApi()
        : base(HttpMethod.Get, "/api/news/list")
    {
    }
}

public sealed class NewsListRequest;

public sealed class NewsListResponse
{
    public News[] NewsList;
}
