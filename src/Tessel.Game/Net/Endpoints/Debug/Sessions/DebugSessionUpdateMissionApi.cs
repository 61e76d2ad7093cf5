/*
 * Defines an authorised POST that finds the mission by session id and mission type together; the
 * type travels as a plain int, and the answer may carry changed master data.
 */
namespace Tessel.Net;

/// <summary>Sets the progress of a session's mission.</summary>
public sealed class DebugSessionUpdateMissionApi
    : Api<DebugSessionUpdateMissionRequest, DebugSessionUpdateMissionResponse>
{
    public DebugSessionUpdateMissionApi()
        : base(HttpMethod.Post, "/debug-api/session/update-mission")
    {
        Authorize = true;
    }
}

public sealed class DebugSessionUpdateMissionRequest
{
    public int SessionId;
    public int SessionMissionType;
    public int Progress;
}

public sealed class DebugSessionUpdateMissionResponse
{
    public MasterDataSet? Master;
}
