namespace Tessel.Net;

/// <summary>Names the board of an event.</summary>
public sealed class SugorokuEventInfo
{
    public int SugorokuId;
}
