namespace Tessel.Net;

/// <summary>What makes a lesson skill fire.</summary>
public enum LessonSkillConditionType
{
    MainElement = 1,
    PartnerElement = 2,
    StageElement = 3,
    GemNum = 4,
    Fever = 5,
    Condition = 6,
}
