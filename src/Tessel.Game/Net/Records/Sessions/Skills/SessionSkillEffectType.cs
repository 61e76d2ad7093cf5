namespace Tessel.Net;

/// <summary>What an effect changes.</summary>
public enum SessionSkillEffectType
{
    Score = 1,
    Attack = 2,
    Recast = 3,
}
