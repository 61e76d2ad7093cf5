namespace Tessel.Data;

/// <summary>One room character's level rewards.</summary>
public sealed class CharaLevelRewardDataModel : ReadStatusDataModel<CharaLevelReward>
{
    protected override ReadStatus StatusOf(CharaLevelReward record) => record.Status;
}
