namespace Tessel.Server;

/// <summary>What a player has done in one lesson.</summary>
internal sealed class LessonProgress
{
    public int Clears { get; set; }

    /// <summary>The guest's sensitivity, up to <see cref="Constant.MAX_GUEST_SENSIVILITY"/>.</summary>
    public int Sensitivity { get; set; }

    /// <summary>How far each mission has come, by <see cref="LessonBook.MissionKey"/>.</summary>
    public Dictionary<int, int> Missions { get; init; } = [];
}

partial class Player
{
    /// <summary>By lesson id; a lesson that was never played has none.</summary>
    public Dictionary<int, LessonProgress> Lessons { get; init; } = [];

    public LessonProgress ProgressOf(int lessonId)
    {
        if (!Lessons.TryGetValue(lessonId, out var progress))
        {
            Lessons[lessonId] = progress = new LessonProgress();
        }

        return progress;
    }
}
