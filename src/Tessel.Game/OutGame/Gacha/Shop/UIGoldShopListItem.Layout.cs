/*
 * Builds the card of an ordinary product, of the same 232 by 352 size as a limited offer so that
 * both line up in one row, and binds the nodes that `Set` fills. The picture takes no hits; buying
 * goes through the button.
 */
namespace Tessel.OutGame;

partial class UIGoldShopListItem
{
    [Template("Prefab/Common/UIGoldShopListItem")]
    private static Node Layout(UIGoldShopListItem item) => Ui.Image("GoldItem", Skin.Cell).Size(232, 352).With(item)
        .Children(
            Ui.Image("Picture").Size(200, 160).Anchor(Anchor.Top, 0, -22).NoHits().Into(out item.image),
            Ui.RichText("Amount", TextStyle.Heading).Anchor(Anchor.Top, 0, -196).Into(out item.amountText),
            Ui.RichText("Detail", TextStyle.Note).FontSize(17).Anchor(Anchor.Top, 0, -236).Into(out item.detailText),
            Ui.PillButton("Buy", "", ButtonLook.Pink, 60).Width(196).Anchor(Anchor.Bottom, 0, 18)
                .Into(out item.button)
                .Children(Ui.RichText("Price", TextStyle.Button).Fill().Into(out item.buttonText)));
}
