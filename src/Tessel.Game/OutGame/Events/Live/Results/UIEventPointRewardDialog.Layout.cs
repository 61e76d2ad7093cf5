/*
 * Builds the body that is shown inside a custom dialog: the point icon and the points reached,
 * above a well with the item's icon and text. The body starts hidden, and Open activates it before
 * handing it to the dialog.
 */
namespace Tessel.OutGame;

partial class UIEventPointRewardDialog
{
    private const float Width = 560;

    [Template("Prefab/OutGame/Event/EventPointRewardDialog")]
    private static Node Layout(UIEventPointRewardDialog dialog) => Ui.Group("EventPointReward").Children(
        Ui.Column("Body", spacing: 14).Width(Width).Hidden().Into(out dialog.rect).Children(
            Ui.Row("Reached", spacing: 10).Size(Width, 52).Children(
                Ui.Picture("PointIcon").Size(44).Into(out dialog.pointIconImage),
                Ui.Label("Point", TextStyle.Heading).OneLine().Into(out dialog.pointText)),
            Ui.Well("Reward").Size(Width, 140).Children(
                Ui.Group("Icon").Size(IconSize).Anchor(Anchor.Left, 20).Into(out dialog.itemRoot),
                Ui.Label("Item", TextStyle.Body).Align(Anchor.Left).Fill(140, 12, 20, 12).Into(out dialog.itemText))));
}
