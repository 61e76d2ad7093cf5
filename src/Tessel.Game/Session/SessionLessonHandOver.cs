using Tessel.LessonPlay;

namespace Tessel.SessionPlay;

/// <summary>The way from a won event battle into the lesson of the same event that was in play.</summary>
public static class SessionLessonHandOver
{
    /// <summary>
    /// Prepares and starts the lesson. An error that the caller must handle, on either request, gives up: the battle's
    /// result is over by then, so nothing else would take the player anywhere.
    /// </summary>
    public static void Request(
        int lessonId, Action<LessonPrepareResponse, LessonStartResponse> onStarted, Action onFailed)
    {
        void OnError(ApiErrorEventArgs error)
        {
            if (NetworkManager.IsNeedErrorHandling(error))
            {
                onFailed();
            }
        }

        NetworkManager.I.Request(new LessonPrepareApi
        {
            Param = { Id = lessonId },
            OnSuccess = prepared => NetworkManager.I.Request(new LessonStartApi
            {
                Param = { Token = prepared.Token },
                OnSuccess = started => onStarted(prepared, started),
                OnError = OnError,
            }),
            OnError = OnError,
        });
    }

    public static void Enter(
        SessionScene scene, Net.Lesson lesson, LessonPrepareResponse prepared, LessonStartResponse started) =>
        scene.Change<LessonGameScene>(new LessonGameScene.LessonInitParam
        {
            lesson = lesson,
            prepareRes = prepared,
            startRes = started,
        });
}
