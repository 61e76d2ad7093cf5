namespace Tessel.Net;

/// <summary>Whether a mission is open, waits to have its reward received, or is done.</summary>
public enum CommonMissionStatus
{
    NotClear = 0,
    NotReceive = 1,
    Received = 2,
}
