/*
 * Defines an authorised POST that describes the gem by element and size, the size being a GemType
 * value; reset-drop-gem takes the setting back.
 */
namespace Tessel.Net;

/// <summary>Fixes the gem that drops.</summary>
public sealed class DebugLessonSetDropGemApi : Api<DebugLessonSetDropGemRequest, DebugLessonSetDropGemResponse>
{
    public DebugLessonSetDropGemApi()
        : base(HttpMethod.Post, "/debug-api/lesson/set-drop-gem")
    {
        Authorize = true;
    }
}

public sealed class DebugLessonSetDropGemRequest
{
    public ElementType ElementType;
    public GemType Size;
}

public sealed class DebugLessonSetDropGemResponse;
