namespace Tessel.Net;

/// <summary>Whom a lesson skill affects.</summary>
public enum LessonSkillTargetType
{
    Self = 1,
    Partner = 2,
    Combination = 3,
    Heart = 4,
    All = 5,
}
