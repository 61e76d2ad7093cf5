/*
 * Builds the node tree of the mission screen and hands its parts to the state through out
 * arguments. Layout sets a list column beside a side column, both drawn by UIMissionScrollView,
 * and adds two hidden bodies. OpenMissionDetail and OpenMissionReceivedList later pass those
 * bodies to a custom dialog. OnInit and the Set methods use the fields filled here, so the tree
 * has to be built before they run.
 */
namespace Tessel.OutGame;

partial class PanelHomeStateMission
{
    /// <summary>
    /// Comes to 840 + 40 = 880, so the column grows with the row width.
    /// </summary>
    private const float ListWidth = UIMissionScrollViewItem.Width + 40;
    private const float SideWidth = 340;
    private const float Gap = 24;
    private const float TabsHeight = 56;

    [Template]
    private static Node Layout(PanelHomeStateMission state)
    {
        var view = new UIMissionScrollView();
        state.scrollView = view;
        // The columns are centred as one block of 880 + 24 + 340 = 1244. Their offsets are -(340 +
        // 24) / 2 = -182 and (880 + 24) / 2 = 452, so the left one runs from -622 to 258 and the
        // right one from 282 to 622, which leaves the gap of 24.
        return Ui.Group("HomeMission").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").FullHeight(ListWidth, -(SideWidth + Gap) / 2)
                .Into(out state.leftRectTransform).Children(
                    view.Tabs().Anchor(Anchor.TopLeft, 20, -18).Pivot(Anchor.TopLeft),
                    Ui.Panel("List").Fill(0, 24 + TabsHeight, 0, 24).Children(
                        view.Empty(),
                        view.Rows("Missions", UIMissionScrollViewItem.Layout(), gap: 8, margin: 14).Fill(6))),
            Ui.Group("Right").FullHeight(SideWidth, (ListWidth + Gap) / 2)
                .Into(out state.rightRectTransform).Children(view.Side()),
            state.DetailBody(),
            state.ReceivedBody());
    }

    private Node DetailBody() => Ui.Column("MissionDetail", spacing: 14).Size(820, 250).Hidden()
        .Into(out missionDetailRect.missionDetailRectTransform).Children(
            Ui.Row("Progress", spacing: 16).Children(
                Ui.Gauge("Gauge", Skin.GaugePink, out missionDetailRect.fillImage).Size(420, 14),
                Ui.RichText("Count", TextStyle.Strong).Into(out missionDetailRect.progressText)),
            Ui.Well("Reward").Size(760, 150).Children(
                Ui.Group("IconRoot").Size(100).Anchor(Anchor.Left, 24).Into(out missionDetailRect.iconRoot),
                Ui.RichText("Name", TextStyle.Strong).Align(Anchor.Left).OneLine().Size(580, 34)
                    .Anchor(Anchor.TopLeft, 150, -26).Pivot(Anchor.TopLeft).Into(out missionDetailRect.rewardText),
                Ui.Label("Description", TextStyle.Note).Align(Anchor.Left).ShrinkToFit().Size(580, 70)
                    .Anchor(Anchor.TopLeft, 150, -64).Pivot(Anchor.TopLeft)
                    .Into(out missionDetailRect.rewardDetailText)));

    private Node ReceivedBody() => Ui.Group("MissionReceived").Size(820, 300).Hidden()
        .Into(out missionReceivedRect.listRect).Children(
            Ui.ScrollWell("Items", Ui.RichText("Lines", TextStyle.Body).Align(Anchor.Left).FitHeight()
                .Into(out missionReceivedRect.receivedText)).Fill());
}
