namespace Tessel.Net;

/// <summary>Whether an expiring item can still be used.</summary>
public enum LimitedItemStatus
{
    Initial = 0,
    Used = 1,
    Invalidated = 2,
}
