/*
 * Posts an empty request as an authorized call, and receives the missions grouped into sets rather
 * than as one flat list.
 */
namespace Tessel.Net;

/// <summary>Lists the missions.</summary>
public sealed class MissionTopApi : Api<MissionTopRequest, MissionTopResponse>
{
    public MissionTopApi()
        : base(HttpMethod.Post, "/api/mission/top")
    {
        Authorize = true;
    }
}

public sealed class MissionTopRequest;

public sealed class MissionTopResponse
{
    public CommonMissionSet[] MissionSets;
}
