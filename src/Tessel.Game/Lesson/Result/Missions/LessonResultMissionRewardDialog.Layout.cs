/*
 * Builds the dialog's tree, a dimmed backdrop with a centred sheet on it, and binds the text, item
 * row and close button that Setup then fills. The item row starts empty; its layout centres
 * however many reward icons are added, 12 apart.
 */
namespace Tessel.LessonPlay;

partial class LessonResultMissionRewardDialog
{
    [Template("Prefab/Lesson/Result/MissionRewardDialog")]
    private static Node Layout(LessonResultMissionRewardDialog dialog) => Ui.Group("MissionRewardDialog").Fill()
        .Children(
            Ui.Block("Dim", Palette.Dim).Fill(),
            Ui.Panel("Sheet").Size(680, 400).Anchor(Anchor.Center).Children(
                Ui.TitleBar("ミッション達成"),
                Ui.Label("Mission", TextStyle.Heading).Align(Anchor.Center).ShrinkToFit().Size(620, 60)
                    .Anchor(Anchor.Top, 0, -80).Into(out dialog.m_missionText),
                Ui.Group("Items").Size(620, 110).Anchor(Anchor.Center, 0, -10)
                    .With(new RowLayout { Spacing = 12, Align = Anchor.Center }).Into(out dialog.m_itemGroupTransform),
                Ui.PillButton("MissionRewardClose", "閉じる", ButtonLook.Paper).Size(220, 72)
                    .Anchor(Anchor.Bottom, 0, 28).Into(out dialog.m_closeButton)));
}
