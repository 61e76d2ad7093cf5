using Tessel.LessonPlay;

namespace Tessel.SessionPlay;

/// <summary>The way from a won event battle into the lesson of the same event that was in play.</summary>
public static class SessionLessonHandOver
{
    public static void Enter(
        SessionScene scene, Net.Lesson lesson, LessonPrepareResponse prepared, LessonStartResponse started) =>
        scene.Change<LessonGameScene>(new LessonGameScene.LessonInitParam
        {
            lesson = lesson,
            prepareRes = prepared,
            startRes = started,
        });
}
