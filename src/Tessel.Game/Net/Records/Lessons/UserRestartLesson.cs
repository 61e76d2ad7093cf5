namespace Tessel.Net;

/// <summary>A lesson that was interrupted and can be resumed.</summary>
public sealed class UserRestartLesson
{
    public Chara Chara;
    public Lesson Lesson;
    public string LessonGroupName;
    public DateTime? EndAt;
}
