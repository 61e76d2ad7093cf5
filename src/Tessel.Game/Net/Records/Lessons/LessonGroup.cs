namespace Tessel.Net;

/// <summary>Lessons that share one picture and one list.</summary>
public sealed class LessonGroup : IServerData<int>, IServerDataOverwriting<LessonGroup, int>
{
    [NonSerialized] private ServerDataModel<Lesson, int>? lesson;

    public int Id;

    /// <summary>0 outside events.</summary>
    public int EventId;

    public string Name;
    public LessonGroupCategory Category;
    public string AssetName;
    public DateTime? EndAt;

    /// <summary>As received; emptied into <see cref="Lesson"/> when the group is stored.</summary>
    public Lesson[]? Lessons;

    public ServerDataModel<Lesson, int> Lesson => (lesson ??= new()).Sorted();

    public bool IsEvent => EventId > 0;

    public string AssetPath => "lesson/photo/" + AssetName;

    public int GetKey() => Id;

    public void Overwriting(LessonGroup lessonGroup)
    {
        Name = lessonGroup.Name;
        EndAt = lessonGroup.EndAt;
        (lesson ??= new()).Save(lessonGroup.Lessons);
        Lessons = null;
    }

    public void RemoveKey(int key) => lesson?.Remove(key);

    /// <summary>The cleared missions of all lessons over their total, such as "1/6".</summary>
    public string GetMissionCountText()
    {
        var lessons = Lesson.GetAllByList();
        var cleared = lessons
            .SelectMany(held => held.MissionSets ?? [])
            .SelectMany(set => set.Missions ?? [])
            .Count(mission => mission.Status == MissionStatus.Cleared);
        return $"{cleared}/{lessons.Sum(held => held.MissionCount)}";
    }
}
