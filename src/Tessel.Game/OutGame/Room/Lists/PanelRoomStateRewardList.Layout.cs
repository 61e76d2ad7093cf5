/*
 * Lays out the reward page: the character's name on the left, and on the right a panel with the
 * level, points, gauge, reward count and the scrolling rewards. The out parameters fill the fields
 * that OnEnter writes to, so each of them must be handed over here.
 */
namespace Tessel.OutGame;

partial class PanelRoomStateRewardList
{
    /// <summary>
    /// The name hangs 18 below the header, so it follows the header's height. The gauge is 628 wide
    /// because the panel's 700 loses a margin of 36 on each side, in line with the labels above it.
    /// The list starts at 140 to clear the level, gauge and count.
    /// </summary>
    [Template]
    private static Node Layout(PanelRoomStateRewardList state) =>
        Ui.Group("RoomRewardList").Fill().Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Widget<CharaNameMosaic>("CharaName").Anchor(Anchor.TopLeft, 30, -(HeaderManager.Height + 18))
                    .Into(out state.charaName)),
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Panel("Rewards").Size(700, 520).Anchor(Anchor.Right, -30, -16).Children(
                    Ui.Image("Pattern", Skin.RoundedSmall).Dock(Anchor.Top, 118, gap: 10, margin: 12)
                        .Into(out state.patternBase),
                    Ui.Row("Level", spacing: 10).Anchor(Anchor.TopLeft, 36, -26).Children(
                        Ui.Icon("Heart", Icons.Heart, Palette.Emphasis, 40),
                        Ui.Label("Caption", TextStyle.Heading, "コミュLv."),
                        Ui.RichText("Number", TextStyle.Heading).FontSize(40).Into(out state.communicationLv)),
                    Ui.Label("Point", TextStyle.Strong).Align(Anchor.Right).Size(200, 30)
                        .Anchor(Anchor.TopRight, -36, -32).Into(out state.communicationPoint),
                    Ui.Gauge("Gauge", Skin.GaugePink, out state.communicationGauge).Size(628, 14)
                        .Anchor(Anchor.Top, 0, -86),
                    Ui.Label("RewardCount", TextStyle.Strong).Align(Anchor.Right).Size(200, 30)
                        .Anchor(Anchor.TopRight, -36, -100).Into(out state.rewardText),
                    RoomRewardScrollView.Layout(out state.rewardScrollView).Fill(15, 140, 15, 12))));
}
