/*
 * Builds one hidden column with both forms of the reward body: the icon grid with its text, and
 * the scrolling list with its footer. Open activates one pair and hides the other, so the two
 * share the same place.
 */
namespace Tessel;

partial class UIItemRewardDialog
{
    [Template("Prefab/Common/ItemRewardDialog")]
    private static Node Layout(UIItemRewardDialog dialog) =>
        Ui.Column("ItemReward", spacing: 20).Width(720).Hidden().Children(
            Ui.Grid("Items", 100, 100, columns: 1, spacing: 22).Into(out dialog.itemRoot),
            Ui.Label("Text", TextStyle.Strong).Width(720).Into(out dialog.bodyText),
            Ui.ScrollWell("List", Ui.Column("Content").Padding(20, 12).StretchChildren().Children(
                    Ui.Label("Text", TextStyle.Strong with { LineSpacing = 1.15f }).Into(out dialog.scrollText)))
                .Size(720, 260).Into(out dialog.scrollRect),
            Ui.Label("Footer", TextStyle.Strong).Width(720).Into(out dialog.scrollFooterText));
}
