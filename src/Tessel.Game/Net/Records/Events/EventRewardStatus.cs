namespace Tessel.Net;

/// <summary>Whether a point reward has been received.</summary>
public enum EventRewardStatus
{
    New = 1,
    Received = 2,
}
