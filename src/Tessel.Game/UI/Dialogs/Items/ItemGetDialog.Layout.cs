/*
 * Builds the node tree of the item presentation and fills the dialog's authored fields as it goes,
 * so they are set by the time Init and Open use them.
 */
namespace Tessel;

partial class ItemGetDialog
{
    private const int Order = 50;

    [Template("Prefab/Common/ItemGetDialog")]
    private static Node Layout(ItemGetDialog dialog)
    {
        var layer = SortinLayers.GetID(SortinLayers.Layer.POPUI_UI);
        dialog.itemGetDirectionResource = Templates.Of<ItemGetDirection>();
        // The icon canvas sorts at 51 against 50 for the root, which puts item and title over the
        // fade. The message panel starts at scale 0 and stays unseen until Open scales it up.
        return Ui.Group("ItemGetDialog").Fill().Sorted(layer, Order).Into(out dialog.rootCanvas).Children(
            Ui.Block("Fade", Palette.Dim.WithAlpha(0.75f)).Fill().NoHits().Into(out dialog.imageFade),
            Ui.Group("IconCanvas").At(0, 60).Sorted(layer, Order + 1).Into(out dialog.iconCanvas).Children(
                Ui.Mark("Title").At(0, 205).NoHits().Into(out dialog.title)),
            Ui.Panel("Message").Width(640).At(0, -190).AsColumn().Padding(24, 20).StretchChildren().Scale(0).Children(
                Ui.RichText("Text", TextStyle.Heading).Into(out dialog.text)).NoHits(),
            Ui.TapArea().Into(out dialog.tapReciever));
    }
}
