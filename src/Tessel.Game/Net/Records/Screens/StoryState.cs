namespace Tessel.Net;

/// <summary>The screens of the Story tab.</summary>
public enum StoryState
{
    Main = 0,
    Chara = 1,
    Card = 2,
    Lesson = 3,
    Event = 4,
    Special = 5,
}
