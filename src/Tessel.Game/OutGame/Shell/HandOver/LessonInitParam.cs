namespace Tessel.OutGame;

/// <summary>What the shell hands to the lesson scene.</summary>
public sealed class LessonInitParam
{
    public Net.Lesson lesson;

    /// <summary>0 continues the lesson in progress.</summary>
    public int deckNo;
    public LessonPrepareResponse prepareRes;
    public LessonStartResponse startRes;
}
