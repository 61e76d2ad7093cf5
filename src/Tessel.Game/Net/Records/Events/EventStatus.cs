namespace Tessel.Net;

/// <summary>Whether an event is only announced or already running.</summary>
public enum EventStatus
{
    Notice = 1,
    Open = 2,
}
