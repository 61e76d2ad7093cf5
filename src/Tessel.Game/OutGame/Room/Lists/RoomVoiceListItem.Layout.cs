/*
 * Builds a voice row with an icon, a type, a title and a play mark, and hands the parts that Set
 * and Paint change to the row.
 */
namespace Tessel.OutGame;

partial class RoomVoiceListItem
{
    [Template("Prefab/OutGame/RoomVoiceListItem")]
    private static Node Layout(RoomVoiceListItem row)
    {
        // Collects the disc from RoomRows.Row and the play mark's background, so both dim when the
        // line is locked.
        var gray = new List<Graphic>();
        var root = RoomRows.Row("RoomVoiceListItem", out var icon, gray).Children(
                Ui.Label("Type", TextStyle.Note).Align(Anchor.Left).Size(200, 28).Anchor(Anchor.TopLeft, 104, -12)
                    .Into(out row.typeName),
                Ui.Label("Title", TextStyle.Strong).Align(Anchor.Left).OneLine(16).Fill(104, 40, 110, 10)
                    .Into(out row.titleName),
                Ui.Image("Play", Skin.RoundPink).Size(60).Anchor(Anchor.Right, -24).Into(gray)
                    .Children(Ui.Icon("Icon", Icons.Play, Palette.White, 32)))
            .AsButton().Into(out row.button);
        // Set here once, since the icon is the same for each voice line.
        icon.Sprite = Icons.Voice;
        row.grayTargetList = [.. gray];
        return root;
    }
}
