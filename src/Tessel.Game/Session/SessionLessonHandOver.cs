using Tessel.OutGame;

namespace Tessel.SessionPlay;

/// <summary>
/// The way from a won event battle into the lesson that it belongs to. Until the lesson scene can be entered from
/// here, the Live tab's lesson list takes the player, where the started lesson resumes.
/// </summary>
public static class SessionLessonHandOver
{
    public static void Enter(
        SessionScene scene, Net.Lesson lesson, LessonPrepareResponse prepared, LessonStartResponse started) =>
        scene.Change<OutGameScene>(new OutGameScene.InitParam(
            OutGamePanelType.Live,
            (int)LiveState.LessonSelect,
            GlobalDataManager.I.Data.LessonGroup.GetLessonGroupByLessonId(lesson.Id)?.Id ?? 0));
}
