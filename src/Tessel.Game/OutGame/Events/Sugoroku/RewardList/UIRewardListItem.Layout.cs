/*
 * Builds one row of the reward list: background, two icons in the same place, name and a hidden
 * "received" tag. SetUp later shows one of the icons and decides on the tag.
 */
namespace Tessel.OutGame.Sugoroku;

partial class UIRewardListItem
{
    [Template("Prefab/Sugoroku/UIRewardListItem")]
    private static Node Layout(UIRewardListItem item)
    {
        // Gathers the graphics that SetUp greys, the background and the name; the icons and the
        // tag are left out.
        var linked = new List<Graphic>();
        var root = Ui.Image("UIRewardListItem", Skin.Cell).Size(420, 100).Into(linked).Children(
            Ui.Widget<UISugorokuItemIcon>("Icon").Size(80).Anchor(Anchor.Left, 14).Into(out item.itemIcon),
            Ui.Picture("Face").Size(80).Anchor(Anchor.Left, 14).Into(out item.charaIcon),
            Ui.RichText("Name", TextStyle.Strong).Align(Anchor.Left).OneLine().ShrinkToFit(16).Fill(108, 10, 142, 10)
                .Into(out item.itemText)
                .Into(linked),
            Ui.Tag("Got", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "獲得済み")).Size(104, 34)
                .Anchor(Anchor.Right, -14).Hidden().Into(out item.getImage));
        item.colorLinkGraphics = [.. linked];
        return root;
    }
}
