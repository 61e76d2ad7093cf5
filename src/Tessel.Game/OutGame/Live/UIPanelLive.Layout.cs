/*
 * Assembles the Live panel from its parts. Frame receives each state paired with the template of
 * its screen, and the background picture and the challenge reward are added as the panel's own
 * children, shared by the screens. Both diary states use PanelLiveStateNoctaDiary, told apart by
 * the path given to its Template method.
 */
namespace Tessel.OutGame;

partial class UIPanelLive
{
    // One line a screen; a state that is not listed has no screen and leads to the top.
    [Template(PanelManager.PanelPath + nameof(OutGamePanelType.Live))]
    private static Node Layout(UIPanelLive panel)
    {
        // Only the template is stored here; OpenItemLimit instantiates the dialog on first use and
        // keeps that instance for later calls.
        panel.itemLimitDialogResource = Templates.Of<UIItemLimitConfirmDialog>();
        return panel.Frame(
            "PanelLive",
            (LiveState.Top, Templates.Of<PanelLiveStateTop>()),
            (LiveState.LessonSelect, Templates.Of<PanelLiveStateLessonSelect>()),
            (LiveState.LessonDeckSelect, Templates.Of<PanelLiveStateLessonDeckSelect>()),
            (LiveState.SessionSelect, Templates.Of<PanelLiveStateSessionSelect>()),
            (LiveState.SessionDeckSelect, Templates.Of<PanelLiveStateSessionDeckSelect>()),
            (LiveState.VideoSelect, Templates.Of<PanelLiveStateVideoSelect>()),
            (LiveState.VideoCharaSelect, Templates.Of<PanelLiveStateVideoCharaSelect>()),
            (LiveState.DiaryTop, PanelLiveStateNoctaDiary.Template(PanelLiveStateNoctaDiary.TopPath)),
            (LiveState.DiaryCourseTop, PanelLiveStateNoctaDiary.Template(PanelLiveStateNoctaDiary.CourseTopPath)),
            (LiveState.EventTop, Templates.Of<PanelLiveStateEventTop>()),
            (LiveState.EventDetail, Templates.Of<PanelLiveStateEventDetail>()))
            .Children(
                Ui.Picture("Background").Fill().NoHits().Into(out panel.backgroundImage),
                ChallengeReward.Layout(out panel.missionReward));
    }
}
