namespace Tessel.Net;

/// <summary>How far the user has come with the beginner missions.</summary>
public enum BeginnerMissionStatus
{
    Initial = 0,
    InDuring = 1,
    AllClear = 2,
    Completed = 3,
}
