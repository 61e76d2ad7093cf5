namespace Tessel.OutGame;

// The changes to the play scenes, which have not been built. Each moves to its scene's folder when it is.
partial class OutGameScene
{
    private static void EnterLesson(LessonInitParam param) => NotYetOpen.Show(OutGameManager.I.CancelHandOver);
}
