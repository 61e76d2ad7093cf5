namespace Tessel.Net;

/// <summary>Whether an effect raises or lowers.</summary>
public enum SessionSkillEffectSign
{
    Up = 1,
    Down = 2,
}
