namespace Tessel.Net;

/// <summary>A skill that fired in a turn.</summary>
public sealed class LessonActivatedSkill
{
    public int UserCardNo;
    public string Name;
    public SkillPowerType PowerType;
    public LessonSkillTargetType TargetType;
}
