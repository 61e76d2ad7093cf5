/*
 * Defines an authorised POST that sends a mission id with the progress to give it, and returns an
 * array of mission sets, since the answer can cover more than one set.
 */
namespace Tessel.Net;

/// <summary>Sets the progress of a mission.</summary>
public sealed class DebugMissionUpdateProgressApi
    : Api<DebugMissionUpdateProgressRequest, DebugMissionUpdateProgressResponse>
{
    public DebugMissionUpdateProgressApi()
        : base(HttpMethod.Post, "/debug-api/mission/update-progress")
    {
        Authorize = true;
    }
}

public sealed class DebugMissionUpdateProgressRequest
{
    public int Id;
    public int Progress;
}

public sealed class DebugMissionUpdateProgressResponse
{
    public CommonMissionSet[] UpdatedMissionSets;
}
