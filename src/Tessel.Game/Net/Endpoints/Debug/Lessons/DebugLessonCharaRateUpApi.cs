/*
 * Defines an authorised POST that sends the ids of the characters as one array, so several can be
 * raised together, and returns no data.
 */
namespace Tessel.Net;

/// <summary>Makes characters turn up more often in lessons.</summary>
public sealed class DebugLessonCharaRateUpApi : Api<DebugLessonCharaRateUpRequest, DebugLessonCharaRateUpResponse>
{
    public DebugLessonCharaRateUpApi()
        : base(HttpMethod.Post, "/debug-api/lesson/chara-rate-up")
    {
        Authorize = true;
    }
}

public sealed class DebugLessonCharaRateUpRequest
{
    public int[] CharaIds;
}

public sealed class DebugLessonCharaRateUpResponse;
