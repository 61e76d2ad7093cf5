namespace Tessel.Net;

/// <summary>A card's form during a lesson.</summary>
public enum LessonCondition
{
    Normal = 1,
    Good = 2,
    Best = 3,
}
