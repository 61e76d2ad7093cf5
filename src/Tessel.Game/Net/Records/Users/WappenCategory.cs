namespace Tessel.Net;

/// <summary>The tabs of the emblem list.</summary>
public enum WappenCategory
{
    Normal = 0,
    Event = 1,
}
