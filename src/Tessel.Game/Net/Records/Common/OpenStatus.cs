namespace Tessel.Net;

/// <summary>The state of a thing that can be locked. An openable one waits only for the user to open it.</summary>
public enum OpenStatus
{
    Invisible = 0,
    Lock = 1,
    Open = 2,
    Openable = 3,
}
