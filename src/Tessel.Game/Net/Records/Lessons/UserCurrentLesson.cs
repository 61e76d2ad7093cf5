namespace Tessel.Net;

/// <summary>The lesson being played.</summary>
public sealed class UserCurrentLesson
{
    /// <summary>0 when there is none.</summary>
    public int PlayingId;

    public int Sleep;
    public int MaxSleep;
    public int LeftFeverTurn;
    public int MaxFeverTurn;
}
