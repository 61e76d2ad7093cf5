namespace Tessel.Net;

/// <summary>Which side an effect falls on.</summary>
public enum SessionSkillTargetType
{
    Self = 1,
    Other = 2,
}
