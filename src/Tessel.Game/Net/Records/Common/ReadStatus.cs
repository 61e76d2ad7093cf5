namespace Tessel.Net;

/// <summary>The state of content that can be read.</summary>
public enum ReadStatus
{
    Lock = 0,
    Unread = 1,
    Read = 2,
}
