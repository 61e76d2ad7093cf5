/*
 * Builds the card for one kind of dice, with its pictures, texts and amount tag, and makes the
 * whole card the button. The pictures and the select frame take no hits, so a tap on them goes to
 * the card.
 */
namespace Tessel.OutGame.Sugoroku;

partial class UISelectDiceItem
{
    /// <summary>
    /// The select frame starts hidden. Whether it is active is the only record of the selection,
    /// which IsSelected reads.
    /// </summary>
    [Template("Prefab/Sugoroku/UISelectDiceItem")]
    private static Node Layout(UISelectDiceItem item) =>
        Ui.Image("UISelectDiceItem", Skin.Cell).Size(250, 262).Children(
                Ui.Image("SelectFrame", Skin.RoundedRim).Fill(-6).Tint(Palette.Emphasis).NoHits().Hidden()
                    .Into(out item.imageSelectFrame),
                Ui.Picture("Frame").Size(100).Anchor(Anchor.Top, 0, -14).NoHits()
                    .Into(out item.iconFrame),
                Ui.Picture("Icon").Size(92).Anchor(Anchor.Top, 0, -18).NoHits()
                    .Into(out item.icon),
                Ui.RichText("Name", TextStyle.Strong).OneLine(16).Size(236, 30).Anchor(Anchor.Top, 0, -118)
                    .Into(out item.textName),
                Ui.RichText("Description", TextStyle.Note).ShrinkToFit().Size(230, 52).Anchor(Anchor.Top, 0, -150)
                    .Into(out item.textDescription),
                Ui.Tag("Amount", Skin.TagNight, Ui.RichText("Text", TextStyle.Tag).Into(out item.textAmount))
                    .Padding(16, 2).Anchor(Anchor.Bottom, 0, 14))
            .AsButton().Into(out item.button);
}
