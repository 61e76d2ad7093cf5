/*
 * Builds the album screen, with the character's name on the left and the counted card list on the
 * right, and hands the state the nodes that OnEnter fills.
 */
namespace Tessel.OutGame;

partial class PanelRoomStateCardList
{
    /// <summary>
    /// The count's frame ends 16 + 44 = 60 below the panel's top, so the list's top inset of 72
    /// leaves 12 between them; a taller frame needs a larger inset.
    /// </summary>
    [Template]
    private static Node Layout(PanelRoomStateCardList state) =>
        Ui.Group("RoomCardList").Fill().Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Widget<CharaNameMosaic>("CharaName").Anchor(Anchor.TopLeft, 30, -(HeaderManager.Height + 18))
                    .Into(out state.charaName)),
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Panel("Album").Size(900, 520).Anchor(Anchor.Right, -30, -16).Children(
                    Ui.Image("AmountFrame", Skin.Capsule).Size(200, 44).Anchor(Anchor.TopRight, -24, -16)
                        .Into(out state.cardAmountFrame).Children(
                            Ui.Label("Caption", TextStyle.Tag, "入手数").Anchor(Anchor.Left, 20),
                            Ui.Label("Amount", TextStyle.Value).Size(100, 40).Anchor(Anchor.Right, -16)
                                .Into(out state.cardAmount)),
                    RoomCardListScrollView.Layout(out state.scrollView).Fill(15, 72, 15, 12))));
}
