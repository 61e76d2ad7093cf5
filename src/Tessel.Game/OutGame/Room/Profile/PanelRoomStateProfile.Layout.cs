/*
 * Lays out the full profile page as one large sheet holding the shared profile view and a close
 * button at its corner, and hands both to the state.
 */
namespace Tessel.OutGame;

partial class PanelRoomStateProfile
{
    [Template]
    private static Node Layout(PanelRoomStateProfile state) =>
        Ui.Group("RoomProfile").Fill().Children(
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Panel("Sheet").Size(1120, 600).At(0, -20).Children(
                    CardListItemDetailProfile.Layout(out state.profile).At(0, -10),
                    Ui.RoundButton("ProfileClose", Icons.Close, look: ButtonLook.Night, size: 64)
                        .Anchor(Anchor.TopRight, 16, 16).Into(out state.closeButton))));
}
