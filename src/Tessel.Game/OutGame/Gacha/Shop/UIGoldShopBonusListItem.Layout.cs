/*
 * Builds the card of a limited offer and binds its nodes to the fields that `Set` fills later.
 * From the top down stand the name, picture, reward, purchase limit and end of term, with the
 * buttons pinned to the bottom. Texts start without content, since they all depend on the offer.
 */
namespace Tessel.OutGame;

partial class UIGoldShopBonusListItem
{
    /// <summary>
    /// The two buttons fit the 232 wide card together: 150 for the price, 10 of spacing and 52 for
    /// the news make 212. A hidden news button leaves the price alone in the row.
    /// </summary>
    [Template("Prefab/Common/UIGoldShopBonusListItem")]
    private static Node Layout(UIGoldShopBonusListItem item) =>
        Ui.Image("GoldOffer", Skin.Cell).Size(232, 352).Tint(Palette.PaleGold).With(item).Children(
            Ui.Tag("Name", Skin.TagPink, Ui.RichText("Text", TextStyle.Tag).Into(out item.productName))
                .Anchor(Anchor.Top, 0, -14),
            Ui.Image("Picture").Size(180, 130).Anchor(Anchor.Top, 0, -50).NoHits().Into(out item.image),
            Ui.RichText("Reward", TextStyle.Note).FontSize(16).Size(210, 44).Anchor(Anchor.Top, 0, -180)
                .Into(out item.bonusText),
            Ui.Tag("Limit", Skin.TagNight, Ui.RichText("Text", TextStyle.Tag).Into(out item.limitText))
                .Anchor(Anchor.Top, 0, -222),
            Ui.Group("Term").Size(210, 26).Anchor(Anchor.Top, 0, -256).Into(out item.termObject)
                .Children(Ui.RichText("Text", TextStyle.Note).FontSize(16).Fill().Into(out item.termText)),
            // The price stands in the middle, as on the other offers, unless the offer's news button joins it.
            Ui.Row("Actions", spacing: 10).Anchor(Anchor.Bottom, 0, 16).Children(
                Ui.PillButton("Buy", "", ButtonLook.Pink, 56).Width(150).Into(out item.button)
                    .Children(Ui.RichText("Price", TextStyle.Button).Fill().Into(out item.buttonText)),
                Ui.RoundButton("News", Icons.Info, "", ButtonLook.Paper, 52).Into(out item.newsButton)));
}
