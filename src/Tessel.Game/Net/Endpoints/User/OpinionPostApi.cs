/*
 * Posts one Message and receives the flag Posted, so a caller can tell from the answer whether the
 * message was taken.
 */
namespace Tessel.Net;

/// <summary>Posts to the opinion box.</summary>
public sealed class OpinionPostApi : Api<OpinionPostRequest, OpinionPostResponse>
{
    public OpinionPostApi()
        : base(HttpMethod.Post, "/api/opinion/post")
    {
        Authorize = true;
    }
}

public sealed class OpinionPostRequest
{
    public string Message;
}

public sealed class OpinionPostResponse
{
    public bool Posted;
}
