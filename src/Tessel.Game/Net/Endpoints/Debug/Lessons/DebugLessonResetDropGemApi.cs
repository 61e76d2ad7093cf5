/*
 * Defines the authorised POST that undoes the set-drop-gem call; it needs no parameters and its
 * response type is empty.
 */
namespace Tessel.Net;

/// <summary>Lets gems drop by chance again.</summary>
public sealed class DebugLessonResetDropGemApi : Api<DebugLessonResetDropGemRequest, DebugLessonResetDropGemResponse>
{
    public DebugLessonResetDropGemApi()
        : base(HttpMethod.Post, "/debug-api/lesson/reset-drop-gem")
    {
        Authorize = true;
    }
}

public sealed class DebugLessonResetDropGemRequest;

public sealed class DebugLessonResetDropGemResponse;
