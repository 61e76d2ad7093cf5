/*
 * Builds a reward row: icon, category and name on the left, the state of the reward on the right.
 * The level condition, the new tag and the complete tag share one spot at the right edge, which
 * works because Set shows one of them by status.
 */
namespace Tessel.OutGame;

partial class RoomRewardListItem
{
    [Template("Prefab/OutGame/RoomRewardListItem")]
    private static Node Layout(RoomRewardListItem row)
    {
        // The order is bound to the indexes from CategoryOf: 0 story, 1 voice, 2 talk. Change both
        // together.
        row.rewardIconSprites = [Icons.Book, Icons.Voice, Icons.Note];
        // RoomRows.Row adds the icon's disc to this list; its contents become grayTargetList, the
        // parts that Paint dims when locked.
        var gray = new List<Graphic>();
        var root = RoomRows.Row("RoomRewardListItem", out row.rewardIcon, gray).Children(
                Ui.Label("Category", TextStyle.Note).Align(Anchor.Left).Size(200, 28).Anchor(Anchor.TopLeft, 104, -12)
                    .Into(out row.categoryText),
                Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine(16).Fill(104, 40, 180, 10)
                    .Into(out row.nameText),
                Ui.Icon("Lock", Icons.Lock, Palette.Slate, 36).Anchor(Anchor.Right, -140).Into(out Image lockIcon),
                Ui.Row("Condition", spacing: 4).Anchor(Anchor.Right, -28).Into(out row.releaseConditionRoot).Children(
                    Ui.Label("Caption", TextStyle.Note, "Lv."),
                    Ui.RichText("Level", TextStyle.Heading).Into(out row.releaseCommunicationLv)),
                Ui.NewTag().Anchor(Anchor.Right, -28).Into(out row.newIcon),
                Ui.Tag("Complete", Skin.TagSky, Ui.Label("Text", TextStyle.Tag, "開放済み")).Padding(14, 0)
                    .Anchor(Anchor.Right, -28).Into(out row.completeIcon))
            .AsButton().Into(out row.button);
        (row.lockIcon, row.grayTargetList) = (lockIcon.Node, [.. gray]);
        return root;
    }
}
