namespace Tessel.Net;

/// <summary>Which skill a recast effect changes.</summary>
public enum SessionSkillRecastTargetType
{
    PairSkill = 1,
    SupportSkill = 2,
}
