namespace Tessel.Data;

/// <summary>How fast a story's text appears.</summary>
public enum TalkSpeed
{
    SLOW = 1,
    NORMAL,
    QUICK,
    SKIP,
}
