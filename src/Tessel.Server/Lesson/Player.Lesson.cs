namespace Tessel.Server;

partial class Player
{
    /// <summary>The lesson being played or suspended, if any.</summary>
    public LessonPlay? Lesson { get; set; }

    /// <summary>Plays begun so far, which seed the next one.</summary>
    public int LessonPlays { get; set; }

    /// <summary>The lesson stories already told in a lesson.</summary>
    public HashSet<int> ToldLessonEpisodes { get; init; } = [];

    /// <summary>The pairs of characters whose link a lesson has opened, as "3-5" with the lower id first.</summary>
    public HashSet<string> LessonLinks { get; init; } = [];
}
