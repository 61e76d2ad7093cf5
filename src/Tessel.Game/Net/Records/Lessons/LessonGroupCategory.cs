namespace Tessel.Net;

/// <summary>The list that a lesson group appears in.</summary>
public enum LessonGroupCategory
{
    Main = 1,
    Daily = 2,
    Event = 3,
}
