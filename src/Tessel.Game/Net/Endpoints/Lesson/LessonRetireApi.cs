/*
 * Posts the token from the prepare call as an authorized call to abandon that play, and receives
 * only optional user data.
 */
namespace Tessel.Net;

/// <summary>Gives a lesson up.</summary>
public sealed class LessonRetireApi : Api<LessonRetireRequest, LessonRetireResponse>
{
    public LessonRetireApi()
        : base(HttpMethod.Post, "/api/lesson/retire")
    {
        Authorize = true;
    }
}

public sealed class LessonRetireRequest
{
    public string Token;
}

public sealed class LessonRetireResponse
{
    public UserDataSet? Data;
}
