namespace Tessel.Net;

/// <summary>Whether a mission of a lesson or session is cleared.</summary>
public enum MissionStatus
{
    NotClear = 0,
    Cleared = 1,
}
