/*
 * Posts the id of one mission set as an authorized call to claim its completion reward; the reply
 * carries the user as a single object, beside optional master, dialog and badge data.
 */
namespace Tessel.Net;

/// <summary>Receives the reward for completing a mission set.</summary>
public sealed class MissionReceiveCompleteRewardApi
    : Api<MissionReceiveCompleteRewardRequest, MissionReceiveCompleteRewardResponse>
{
    public MissionReceiveCompleteRewardApi()
        : base(HttpMethod.Post, "/api/mission/receive-complete-reward")
    {
        Authorize = true;
    }
}

public sealed class MissionReceiveCompleteRewardRequest
{
    public int Id;
}

public sealed class MissionReceiveCompleteRewardResponse
{
    public MasterDataSet? Master;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public User User;
}
