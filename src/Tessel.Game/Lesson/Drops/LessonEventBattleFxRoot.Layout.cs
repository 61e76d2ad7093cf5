/*
 * Builds the battle call as one silent button filling its parent, and fetches the effect that Show
 * instantiates.
 */
namespace Tessel.LessonPlay;

partial class LessonEventBattleFxRoot
{
    [Template]
    private static Node Layout(LessonEventBattleFxRoot battle)
    {
        battle.m_eventBattleFxTemplate = LessonPieces.Of(LessonPieces.EventBattleFx);
        return Ui.Group("LessonEventBattle").Fill().AsButton(ButtonTapSound.None, bounces: false)
            .Into(out battle.m_btn);
    }
}
