namespace Tessel.Net;

/// <summary>The corner of a card picture that holds the autograph.</summary>
public enum SignPos
{
    None = 0,
    LeftTop = 1,
    RightTop = 2,
    LeftDown = 3,
    RightDown = 4,
}
