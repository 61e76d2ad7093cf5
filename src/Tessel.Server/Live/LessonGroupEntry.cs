namespace Tessel.Server;

/// <summary>How long a lesson group stays on the Live tab.</summary>
internal enum LessonPeriod
{
    Always,

    /// <summary>Until the next game day begins.</summary>
    Today,

    /// <summary>Until the next month begins, the game day that ends a month counting with the next.</summary>
    ThisMonth,
}

/// <param name="Photo">The picture of the group, under "lesson/photo/".</param>
internal sealed record LessonGroupEntry(
    int Id,
    string Name,
    LessonGroupCategory Category,
    string Photo,
    LessonPeriod Period,
    LessonEntry[] Lessons,
    int EventId = 0);
