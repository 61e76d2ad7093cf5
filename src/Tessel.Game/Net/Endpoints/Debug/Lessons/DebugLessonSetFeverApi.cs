/*
 * Defines an authorised POST with an empty request, whose answer holds nullable user data under
 * the name UserData rather than Data.
 */
namespace Tessel.Net;

/// <summary>Starts a fever.</summary>
public sealed class DebugLessonSetFeverApi : Api<DebugLessonSetFeverRequest, DebugLessonSetFeverResponse>
{
    public DebugLessonSetFeverApi()
        : base(HttpMethod.Post, "/debug-api/lesson/set-fever")
    {
        Authorize = true;
    }
}

public sealed class DebugLessonSetFeverRequest;

public sealed class DebugLessonSetFeverResponse
{
    public UserDataSet? UserData;
}
