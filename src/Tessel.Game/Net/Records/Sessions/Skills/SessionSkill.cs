namespace Tessel.Net;

/// <summary>A card's skill as it works in battle.</summary>
public sealed class SessionSkill
{
    /// <summary>The gauge needed to cast it.</summary>
    public int Gauge;

    public int CastTime;
    public int RecastInterval;
    public SessionSkillEffect[] Effects;
}
