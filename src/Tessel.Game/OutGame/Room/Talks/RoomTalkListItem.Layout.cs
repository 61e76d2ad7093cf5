/*
 * Builds the pair talk row: two circles, the second overlapping the first by 14, each with an icon
 * for Set to fill, go to RowLayout for the rest.
 */
namespace Tessel.OutGame;

partial class RoomTalkListItem
{
    public const float Width = 660;
    public const float Height = 104;

    [Template("Prefab/OutGame/RoomTalkListItem")]
    private static Node Layout(RoomTalkListItem row)
    {
        // RowLayout adds the sheet and keeps all three as grayTargetList, darkened while locked.
        var gray = new List<Graphic>();
        Node[] faces =
        [
            Ui.Image("Face", Skin.Circle).Size(84).Anchor(Anchor.Left, 14).Tint(Palette.White).Into(gray)
                .Children(Ui.Image("Icon").Fill(4).Into(out row.iconLeft)),
            Ui.Image("Partner", Skin.Circle).Size(84).Anchor(Anchor.Left, 84).Tint(Palette.White).Into(gray)
                .Children(Ui.Image("Icon").Fill(4).Into(out row.iconRight)),
        ];
        return RowLayout("RoomTalkListItem", row, faces, gray, "Pair", 190, 12, 180);
    }
}
