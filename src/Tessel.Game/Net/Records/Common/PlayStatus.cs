namespace Tessel.Net;

/// <summary>How far a play has come.</summary>
public enum PlayStatus
{
    Start = 0,
    During = 1,
    End = 2,
}
