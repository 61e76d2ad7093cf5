namespace Tessel.Net;

/// <summary>The strength class of a skill.</summary>
public enum SkillPowerType
{
    ExtraSmall = 1,
    Small = 2,
    Medium = 3,
    Large = 4,
    ExtraLarge = 5,
}
