namespace Tessel.Net;

/// <summary>The play mode that a deck is for.</summary>
public enum DeckType
{
    Session = 1,
    Lesson = 2,
}
