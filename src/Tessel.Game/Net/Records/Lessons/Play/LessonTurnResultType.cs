namespace Tessel.Net;

/// <summary>How well a turn went.</summary>
public enum LessonTurnResultType
{
    Bad = 0,
    Normal = 1,
    Good = 2,
}
