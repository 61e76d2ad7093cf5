namespace Tessel.Net;

/// <summary>A reward that a character's level unlocks.</summary>
public sealed class CharaLevelReward : IServerData<int>
{
    public int Level;
    public CharaLevelRewardType Type;
    public string Name;
    public ReadStatus Status;
    public OpenConditionData? OpenCondition;

    public int GetKey() => Level;
}
