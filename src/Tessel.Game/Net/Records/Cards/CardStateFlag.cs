namespace Tessel.Net;

/// <summary>Where a user card is in use, and whether it is a favourite.</summary>
[Flags]
public enum CardStateFlag
{
    None = 0,
    Favorite = 1,
    InLessonDeck = 2,
    InSessionDeck = 4,
    InLessonPlay = 8,
    InSessionPlay = 16,
}
