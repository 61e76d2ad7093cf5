using Tessel.Data;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Driver.Showcases;

/// <summary>Starts a lesson from the shell, as the Live tab's deck page does. This needs the out-game scene.</summary>
internal static class LessonShowcases
{
    [Showcase("lesson")]
    private static void Lesson(int lessonId, int deckNo) => NetworkManager.I.Request(new LiveTopApi
    {
        OnSuccess = response =>
        {
            var data = GlobalDataManager.I.Data;
            data.SaveMasterDataSet(response.Master);
            OutGameManager.I.ChangeLessonScene(deckNo, data.LessonGroup.GetLesson(lessonId)!);
        },
    });
}
