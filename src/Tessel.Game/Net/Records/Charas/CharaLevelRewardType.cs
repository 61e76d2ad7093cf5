namespace Tessel.Net;

/// <summary>What a character's level unlocks.</summary>
public enum CharaLevelRewardType
{
    Story = 1,
    Voice = 2,
    Talk = 3,
}
