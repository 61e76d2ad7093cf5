namespace Tessel.Net;

/// <summary>A card skill as the player sees it described.</summary>
public sealed class Skill
{
    public string Name;
    public string Description;
    public SkillPowerType PowerType;
    public int ElementBit;
    public int OrderNo;
    public PlayableVersion? PlayableVersion;
}
