/*
 * Defines a GET without parameters that returns the talks as one array; its constructor leaves
 * Authorize as the base class has it.
 */
namespace Tessel.Net;

/// <summary>Lists all lesson talks.</summary>
public sealed class DebugLiveLessonTalksApi : Api<DebugLiveLessonTalksRequest, DebugLiveLessonTalksResponse>
{
    public DebugLiveLessonTalksApi()
        : base(HttpMethod.Get, "/debug-api/live/lesson-talks")
    {
    }
}

public sealed class DebugLiveLessonTalksRequest;

public sealed class DebugLiveLessonTalksResponse
{
    public LessonTalk[] Talks;
}
