namespace Tessel.Net;

/// <summary>What a lesson skill changes.</summary>
public enum LessonSkillType
{
    GemNum = 1,
    GemPercent = 2,
    Condition = 3,
    Sleep = 4,
    Sensitivity = 5,
    UnisonLink = 6,
    GuestSensitivity = 7,
    Talk = 8,
}
