/*
 * Defines an authorised POST that sends a mission level but no lesson id, which is what sets it
 * apart from the single-lesson call, and may return changed master data.
 */
namespace Tessel.Net;

/// <summary>Clears the missions of one level in every lesson.</summary>
public sealed class DebugLessonClearAllMissionApi
    : Api<DebugLessonClearAllMissionRequest, DebugLessonClearAllMissionResponse>
{
    public DebugLessonClearAllMissionApi()
        : base(HttpMethod.Post, "/debug-api/lesson/clear-all-mission")
    {
        Authorize = true;
    }
}

public sealed class DebugLessonClearAllMissionRequest
{
    public int MissionLevel;
}

public sealed class DebugLessonClearAllMissionResponse
{
    public MasterDataSet? Master;
}
