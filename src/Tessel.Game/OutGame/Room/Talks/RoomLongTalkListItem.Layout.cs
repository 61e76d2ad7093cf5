/*
 * Builds the long talk row: a centred group of face images goes to RowLayout, which adds the rest,
 * and the images become faceIcons.
 */
namespace Tessel.OutGame;

partial class RoomLongTalkListItem
{
    /// <summary>
    /// Caps the faces shown: of six speakers, Set loads the first four.
    /// </summary>
    public const int FaceCount = 4;

    [Template("Prefab/OutGame/RoomLongTalkListItem")]
    private static Node Layout(RoomLongTalkListItem row)
    {
        var faces = new List<Image>();
        var group = Ui.Group("Faces").Size(0, 0).Anchor(Anchor.Center).Children(Enumerable.Range(0, FaceCount).Select(i =>
            Ui.Image($"Face{i}").Size(84).At(FaceCentre + 100 * i, 0).Into(faces)));
        var root = RowLayout("RoomLongTalkListItem", row, [group], [], "Cast", 300, 10, 290);
        row.faceIcons = [.. faces];
        return root;
    }
}
