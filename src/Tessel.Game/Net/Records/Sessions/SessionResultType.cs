namespace Tessel.Net;

/// <summary>How a session ended.</summary>
public enum SessionResultType
{
    Win = 1,
    TimeUp = 2,
    Lose = 3,
}
