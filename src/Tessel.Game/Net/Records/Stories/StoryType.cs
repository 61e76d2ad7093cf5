namespace Tessel.Net;

/// <summary>The kinds of story.</summary>
public enum StoryType
{
    Main = 1,
    Chara = 2,
    Lesson = 3,
    Card = 4,
    Event = 5,
    Special = 6,
}
