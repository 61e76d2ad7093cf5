/*
 * Defines an authorised POST that picks out the missions by lesson id and mission level together,
 * and may return the changed master data, which can be null.
 */
namespace Tessel.Net;

/// <summary>Clears the missions of one level in a lesson.</summary>
public sealed class DebugLessonClearMissionApi : Api<DebugLessonClearMissionRequest, DebugLessonClearMissionResponse>
{
    public DebugLessonClearMissionApi()
        : base(HttpMethod.Post, "/debug-api/lesson/clear-mission")
    {
        Authorize = true;
    }
}

public sealed class DebugLessonClearMissionRequest
{
    public int LessonId;
    public int MissionLevel;
}

public sealed class DebugLessonClearMissionResponse
{
    public MasterDataSet? Master;
}
