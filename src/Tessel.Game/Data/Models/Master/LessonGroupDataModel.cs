namespace Tessel.Data;

/// <summary>The lesson groups with their lessons.</summary>
public sealed class LessonGroupDataModel : ServerDataModel<LessonGroup, int>
{
    public LessonGroup[] GetActiveLessonGroups() =>
        [.. Records.Where(group => GlobalDataManager.I.Time.IsPlayable(group.EndAt))];

    public Net.Lesson[] GetActiveLessons() =>
        [.. GetActiveLessonGroups().SelectMany(group => group.Lesson.GetAllByList())];

    public Net.Lesson? GetLesson(int lessonId) => GetLessonGroupByLessonId(lessonId)?.Lesson.Get(lessonId);

    public LessonGroup? GetLessonGroupByLessonId(int lessonId) =>
        Records.Find(group => group.Lesson.ContainsKey(lessonId));

    public LessonGroup? GetEventLessonGroup(int eventId) => Records.Find(group => group.EventId == eventId);
}
