/*
 * Asks whether to go on with the lesson kept in PausedLessonData, and starts it on a yes. Either
 * answer clears that data, so the question isn't put again for the same lesson. StartPopUp calls
 * this after the greetings.
 */
using Tessel.Tutorial;

namespace Tessel.OutGame;

// The offer to go on with a lesson that was interrupted.
partial class PanelHomeStateTop
{
    private static void CheckResumeLesson()
    {
        // The tutorial plays its lesson again from the start, so the one that it cut off is not offered.
        if (!TutorialManager.IsCompleteTutorial())
        {
            Store.PausedLessonData = null;
        }

        if (Store.PausedLessonData is not { } paused)
        {
            return;
        }

        var question =
            string.Format(TextTemp.LiveLessonRetryConfirmFromHome, paused.LessonGroupName, paused.Chara.Name);
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.CommonDialogTitle, question)
            .SetCloseImageEnable(false)
            .SetButtonNegative(TextTemp.TitleBulkConfirmLater, () => Store.PausedLessonData = null)
            .SetButtonPositive(TextTemp.LiveLessonRetryConfirmBtnRetry, () => ResumeLesson(paused)));
    }

    private static void ResumeLesson(UserRestartLesson paused)
    {
        Store.PausedLessonData = null;
        var liveTop = new LiveTopApi { OnSuccess = UIPanelLive.OnRecievedLiveTop };
        // Added second, so the live data from the reply is stored by the first handler before the
        // scene changes to the lesson.
        liveTop.OnSuccess += _ => StartLesson();
        // Checked when the player answers, since the lesson may run out while the question is
        // open. It is then only reported as expired.
        if (GlobalDataManager.I.Time.IsExpire(paused.EndAt))
        {
            UIManager.I.OpenDialog(TextTemp.LessonExpireTimeDelete);
        }
        else if (NetworkManager.I.IsRequireRequest(liveTop.Path))
        {
            NetworkManager.I.Request(liveTop);
        }
        else
        {
            StartLesson();
        }

        void StartLesson() => OutGameManager.I.ChangeLessonScene(0, paused.Lesson);
    }
}
