namespace Tessel.Server;

/// <summary>How a lesson of the book waits before it can be played.</summary>
internal enum LessonGate
{
    /// <summary>Playable from the start.</summary>
    Open,

    /// <summary>Opens once the lesson before it in its group has been cleared.</summary>
    AfterPrevious,

    /// <summary>Shut until a start time two game days ahead.</summary>
    Later,
}

/// <param name="GuestCharaId">The character whose first card is the lesson's guest.</param>
internal sealed record LessonEntry(int Id, string Name, int GuestCharaId, int SubLp, LessonGate Gate = LessonGate.Open);
