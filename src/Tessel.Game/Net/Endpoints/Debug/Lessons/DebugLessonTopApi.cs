/*
 * Defines an authorised GET without parameters, whose response gives the lessons as an array of
 * groups rather than a flat list.
 */
namespace Tessel.Net;

/// <summary>Lists all lessons.</summary>
public sealed class DebugLessonTopApi : Api<DebugLessonTopRequest, DebugLessonTopResponse>
{
    public DebugLessonTopApi()
        : base(HttpMethod.Get, "/debug-api/lesson/top")
    {
        Authorize = true;
    }
}

public sealed class DebugLessonTopRequest;

public sealed class DebugLessonTopResponse
{
    public LessonGroup[] LessonGroups;
}
