namespace Tessel.Net;

/// <summary>The unit of an effect's duration.</summary>
public enum SessionSkillEffectTimeType
{
    MilliSeconds = 1,
    Turn = 2,
}
