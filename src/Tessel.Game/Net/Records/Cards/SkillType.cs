namespace Tessel.Net;

/// <summary>The three skills of a card.</summary>
public enum SkillType
{
    PairSkill = 1,
    SupportSkill = 2,
    LessonSkill = 3,
}
