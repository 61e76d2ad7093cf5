namespace Tessel.Net;

/// <summary>What a lesson mission asks for.</summary>
public enum LessonMissionType
{
    GemNum = 1,
    Fever = 2,
    Pair = 3,
    Talk = 4,
    Story = 5,
    Sensitivity = 6,
    GuestSensitivity = 7,
    UnisonLink = 8,
    Condition = 9,
    ClearNum = 10,
    Complete = 99,
}
