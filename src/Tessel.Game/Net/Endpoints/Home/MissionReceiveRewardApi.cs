/*
 * Posts an array of mission ids, so one authorized call can claim several rewards, and receives
 * the updated mission sets and the user with optional dialog and badge data.
 */
namespace Tessel.Net;

/// <summary>Receives the rewards of cleared missions.</summary>
public sealed class MissionReceiveRewardApi : Api<MissionReceiveRewardRequest, MissionReceiveRewardResponse>
{
    public MissionReceiveRewardApi()
        : base(HttpMethod.Post, "/api/mission/receive-reward")
    {
        Authorize = true;
    }
}

public sealed class MissionReceiveRewardRequest
{
    public int[] MissionIds;
}

public sealed class MissionReceiveRewardResponse
{
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public CommonMissionSet[] UpdatedMissionSets;
    public User User;
}
