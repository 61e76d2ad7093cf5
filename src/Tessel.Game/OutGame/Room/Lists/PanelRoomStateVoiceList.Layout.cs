/*
 * Lays out the voice page, with the character's name below the header on the left and a titled
 * panel on the right whose list starts at 80 to clear the title bar, and fills the fields the
 * state uses.
 */
namespace Tessel.OutGame;

partial class PanelRoomStateVoiceList
{
    [Template]
    private static Node Layout(PanelRoomStateVoiceList state) =>
        Ui.Group("RoomVoiceList").Fill().Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Widget<CharaNameMosaic>("CharaName").Anchor(Anchor.TopLeft, 30, -(HeaderManager.Height + 18))
                    .Into(out state.charaName)),
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Panel("Voices").Size(700, 520).Anchor(Anchor.Right, -30, -16).Children(
                    Ui.TitleBar("ボイス"),
                    RoomVoiceScrollView.Layout(out state.scrollView).Fill(15, 80, 15, 12))));
}
